namespace Brickvale.Tests;

public sealed class EffectsTests : IDisposable
{
    private readonly GameRun _game = GameRun.Empty();
    private readonly Speakers _speakers = new();

    public EffectsTests()
    {
        _game.FrameTime = .05f;
        Platform.Provide<IAudioOutput>(_speakers);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pool_hands_out_free_copies_grows_only_when_allowed_and_passes_over_destroyed_ones()
    {
        var parent = Scenes.PermanentRoot.AddChild("Pool");
        // The pool starts with two copies and may not grow, so a third Take must give null.
        var pool = new ObjectPool<Probe>(() => new SceneObject("Coin").Add(new Probe([])), parent, 2) { CanGrow = false };
        Assert.All(parent.Children, copy => Assert.False(copy.IsActive));

        var first = pool.Take()!;
        var second = pool.Take()!;
        Assert.Null(pool.Take());

        first.Object.SetParent(Scenes.PermanentRoot);
        pool.Return(first);
        // The copy was moved elsewhere while in use; returning it brings it back under the pool's
        // parent.
        Assert.Same(parent, first.Object.Parent);
        Assert.Same(first, pool.Take());

        pool.Return(second);
        second.Object.Destroy();
        // The step lets the destruction take effect. The first copy is still out and the second is
        // gone, so nothing is left to hand out.
        _game.Step();
        Assert.Null(pool.Take());

        // This pool starts empty and is left free to grow, so its first Take has to create the
        // copy.
        var growing = new ObjectPool<Probe>(() => new SceneObject("Coin").Add(new Probe([])), parent, 0);
        Assert.True(growing.Take() is { IsActiveAndEnabled: true });
    }

    [Fact]
    public void A_feedback_plays_all_its_steps_counts_as_playing_for_the_longest_and_stops_them_all()
    {
        var played = new List<string>();
        var loop = new AudioClip("Loop", () => new float[10]);
        var feedback = Scenes.PermanentRoot.AddOnChild(new FeedbackPlayer
        {
            Steps =
            [
                new CallStep(player => played.Add($"call at {player.Position.X}")) { Duration = .2f },
                new MusicStep(loop) { Duration = 1 },
                new ScaleStep(2) { Duration = .5f },
            ],
        });

        feedback.PlayAt(new(3, 0, 0));
        // Playing again while it plays repeats the call step, but must not leave a second loop
        // sounding.
        feedback.Play();
        Assert.Equal(["call at 3", "call at 3"], played);
        Assert.Single(_speakers.Playing);
        // Now halfway through the scale step of 0.5 seconds, and past the call step of 0.2.
        _game.Wait(.25f);
        Assert.True(feedback.IsPlaying);
        Assert.NotEqual(1, feedback.Object.LocalScale.X);

        // At 0.75 seconds the scale step is over and the size is back to 1, but the music step, at
        // 1 second, still has time to run when Stop is called.
        _game.Wait(.5f);
        Assert.Equal(1, feedback.Object.LocalScale.X, .01f);
        feedback.Stop();
        Assert.False(feedback.IsPlaying);
        Assert.Empty(_speakers.Playing);
    }

    [Fact]
    public void An_animator_poses_by_its_own_clock_and_an_interface_one_goes_on_while_game_time_stands()
    {
        float gamePose = -1, realPose = -1;
        Scenes.PermanentRoot.AddOnChild(new Animator { Pose = seconds => gamePose = seconds, Speed = 2 });
        Scenes.PermanentRoot.AddOnChild(new Animator { Pose = seconds => realPose = seconds, RealTime = true });
        _game.Wait(.5f);
        // At double speed half a second poses at 1; the animator on real time has no such factor
        // and poses at 0.5.
        Assert.Equal((1f, .5f), (gamePose, realPose), new NearPair());

        // With the scale at 0 the first animator stays at 1, while the other goes on from 0.5 to
        // 1.
        Time.Scale = 0;
        _game.Wait(.5f);
        Assert.Equal((1f, 1f), (gamePose, realPose), new NearPair());
    }

    [Fact]
    public void A_sound_that_belongs_to_an_object_plays_once_and_falls_silent_with_it()
    {
        var hum = Scenes.PermanentRoot.AddOnChild(new AudioSource { Clip = new("Hum", () => new float[10]) });
        hum.Play();
        // The second Play must not add a voice beside the one already sounding.
        hum.Play();
        Assert.Single(_speakers.Playing);

        hum.Object.SetActive(false);
        Assert.Empty(_speakers.Playing);
        Assert.False(hum.IsPlaying);
    }

    [Fact]
    public void A_muted_channel_is_silent_at_any_volume_until_it_is_unmuted()
    {
        SoundManager.SetVolume(AudioChannel.Music, .5f);
        SoundManager.SetMuted(AudioChannel.Music, true);
        SoundManager.SetVolume(AudioChannel.Music, .8f);
        // The volume set while muted must not be heard yet, but it is kept: unmuting brings 0.8,
        // not the earlier 0.5.
        Assert.Equal(0, _speakers.Volumes[AudioChannel.Music]);

        SoundManager.SetMuted(AudioChannel.Music, false);
        Assert.Equal(.8f, _speakers.Volumes[AudioChannel.Music]);
    }

    [Fact]
    public void Particles_keep_to_their_rate_and_lifetime_and_those_in_the_air_outlive_a_stop()
    {
        var smoke = Scenes.PermanentRoot.AddOnChild(new ParticleSystem
        {
            Mesh = new([]),
            Rate = 10,
            Lifetime = (1, 1),
            Velocity = Vector3.UnitY,
        });
        smoke.Play();
        _game.Wait(2);
        // Ten a second, each living one second, settle at about 10 in the air; the first ten of
        // the twenty sent out are gone by now.
        Assert.InRange(smoke.Count, 9, 11);
        // Rising one unit a second for at most one second keeps the height between 0 and 1.
        Assert.All(Enumerable.Range(0, smoke.Count), i => Assert.InRange(smoke.GetParticle(i).Placement.Translation.Y, 0, 1));

        smoke.Stop();
        _game.Wait(.5f);
        // Half a second after the stop only the younger half is left, about 5. After 1.1 seconds
        // even the last one sent out has died.
        Assert.InRange(smoke.Count, 4, 6);
        _game.Wait(.6f);
        Assert.Equal(0, smoke.Count);
    }

    /// <summary>
    /// Voices are numbered from 1 and no number is used twice. A clip stays in Playing until it is
    /// stopped, as nothing here ends by itself.
    /// </summary>
    private sealed class Speakers : IAudioOutput
    {
        private int _voices;

        public Dictionary<int, AudioClip> Playing { get; } = [];

        public Dictionary<AudioChannel, float> Volumes { get; } = [];

        public int Play(AudioClip clip, AudioChannel channel, float volume, bool loop)
        {
            Playing[++_voices] = clip;
            return _voices;
        }

        public void Stop(int voice) => Playing.Remove(voice);

        public void SetChannelVolume(AudioChannel channel, float volume) => Volumes[channel] = volume;
    }

    private sealed class NearPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => Math.Abs(x.Item1 - y.Item1) < .01f && Math.Abs(x.Item2 - y.Item2) < .01f;

        /// <summary>
        /// A constant keeps the rule that equal pairs share a hash, which rounding the values could
        /// not.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
