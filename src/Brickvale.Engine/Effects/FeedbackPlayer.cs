namespace Brickvale.Engine;

/// <summary>Plays a few effects together, so that a rule can say "celebrate here" without knowing how.</summary>
public sealed class FeedbackPlayer : Component
{
    private float _playingUntil;

    public required IReadOnlyList<FeedbackStep> Steps { get; init; }

    /// <summary>The object that steps act on when they name no other.</summary>
    public SceneObject Owner
    {
        get => field ?? Object;
        private set;
    }

    public bool IsPlaying => Time.Now < _playingUntil;

    public void Initialize(SceneObject owner) => Owner = owner;

    public T? FindStep<T>() where T : FeedbackStep
    {
        for (int i = 0; i < Steps.Count; i++)
            if (Steps[i] is T match) return match;
        return null;
    }

    public void Play()
    {
        for (int i = 0; i < Steps.Count; i++)
        {
            Steps[i].Play(this);
            _playingUntil = Math.Max(_playingUntil, Time.Now + Steps[i].Duration);
        }
    }

    public void PlayAt(Vector3 position)
    {
        Position = position;
        Play();
    }

    public void Stop()
    {
        _playingUntil = 0;
        foreach (var step in Steps) step.Stop();
    }
}

public abstract class FeedbackStep
{
    /// <summary>For how long the player counts as playing.</summary>
    public float Duration { get; init; } = .3f;

    public abstract void Play(FeedbackPlayer player);

    public virtual void Stop()
    {
    }
}

public sealed class SoundStep(AudioClip clip, float volume = 1) : FeedbackStep
{
    /// <summary>Stays silent unless the player's place in the world is in view. Every mode's world runs all the time.</summary>
    public bool OnlyInView { get; init; }

    public override void Play(FeedbackPlayer player)
    {
        if (OnlyInView && Camera.Main?.GetFrustum().Intersects(new(player.Position, Vector3.One)) != true) return;
        SoundManager.Play(clip, AudioChannel.Effects, volume);
    }
}

public sealed class MusicStep(AudioClip clip, float volume = 1) : FeedbackStep
{
    private int? _voice;

    public override void Play(FeedbackPlayer player) => _voice ??= SoundManager.Play(clip, AudioChannel.Music, volume, loop: true);

    public override void Stop()
    {
        if (_voice is { } voice) SoundManager.Stop(voice);
        _voice = null;
    }
}

public sealed class ParticlesStep(ParticleSystem particles) : FeedbackStep
{
    public override void Play(FeedbackPlayer player) => particles.Play();

    public override void Stop() => particles.Stop();
}

/// <summary>Scales an object from 1 towards <paramref name="peak"/> and back along a curve that ends at 0.</summary>
public sealed class ScaleStep(float peak, SceneObject? target = null) : FeedbackStep
{
    private Tween? _tween;

    public Curve Curve { get; init; } = Ease.Arc;

    public override void Play(FeedbackPlayer player)
    {
        var scaled = target ?? player.Owner;
        _tween?.Kill();
        scaled.SetScale(1);
        _tween = scaled.TweenScale(peak, Duration).Ease(Curve);
    }
}

/// <summary>Any other effect.</summary>
public sealed class CallStep(Action<FeedbackPlayer> play) : FeedbackStep
{
    public override void Play(FeedbackPlayer player) => play(player);
}
