/*
 * Launches the flying tokens for keys, money, gems and coins and checks how many are in the air,
 * when they arrive and where they end. Each particle system has a limited number of tokens, so the
 * tests ask for more than it holds. Counts come from the objects found in the scene, and flights
 * advance only while the game is made to wait.
 */
using static Brickvale.Harness.GameRun;

namespace Brickvale.Tests;

public class FlightTests
{
    [Fact]
    public void Every_key_arrives_on_time_also_when_no_token_is_free_to_fly()
    {
        using var game = TestIsle.Start();
        var keys = KeysParticleSystem.Instance;
        var arrivals = TestIsle.Count(InGameEvents.KeyArrived);

        // The loop runs once more than there are tokens. The launch that finds none free shows
        // nothing, yet its arrival must be counted with the others.
        for (int i = 0; i <= keys.Count; i++) keys.StartParticles(Vector3.Zero);
        game.Wait(1.4f);
        Assert.Equal((keys.Count, 0), (Scenes.FindAll<KeyParticle>().Count, arrivals()));
        game.Wait(.2f);
        Assert.Equal(keys.Count + 1, arrivals());

        game.Wait(.3f);
        Assert.Empty(Scenes.FindAll<KeyParticle>());
        keys.StartParticles(Vector3.Zero);
        Assert.False(Assert.Single(Scenes.FindAll<KeyParticle>()).IsHamster);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tokens_never_outnumber_their_pool_and_end_at_their_counter_though_the_camera_moves(bool gems)
    {
        using var game = TestIsle.Start();
        var pools = ResourceParticleSystem.Instance;
        var counter = gems ? Ui.CurrenciesUi.PerksMoneyParticleDestination : Ui.CurrenciesUi.MoneyParticleDestination;
        Action<Vector3, int> launch = gems ? pools.StartGemParticles : pools.StartParticlesDirectly;

        for (int round = 0; round < 2; round++)
        {
            launch(Vector3.Zero, pools.Count - 1);
            // Only one token is free by now, so a request for five may add just that one.
            launch(Vector3.Zero, 5);
            var tokens = Scenes.FindAll<ResourceParticle>();
            Assert.Equal(pools.Count, tokens.Count(token => token.IsGem == gems));

            // Moving the camera in mid-flight shifts the counter's place in the world, so a target
            // fixed at launch would be missed.
            Camera.Main!.Position += Vector3.UnitX * 3;
            game.WaitUntil(() => Scenes.Find<ResourceParticle>() is null, timeout: 5);
            Assert.All(tokens, token => Assert.InRange(Vector2.Distance(ScreenPositionOf(token.Position), counter.ToScreen()), 0, 5));
        }
    }

    [Fact]
    public void Icons_leave_one_by_one_and_overlapping_launches_share_three_launches_worth()
    {
        using var game = TestIsle.Start();
        var coins = CoinsUiParticleSystem.Instance;
        Vector2 end = new(200, 1800);
        game.FrameTime = .01f;

        for (int i = 0; i < 4; i++) coins.StartParticles(Screen.Center, end);
        Assert.Equal(4, Flying().Count);
        game.Wait(.6f);
        var icons = Flying();
        // Four launches ask for four times ParticlesCount, but the shared icons stop at three
        // times.
        Assert.Equal(coins.ParticlesCount * 3, icons.Count);

        game.WaitUntil(() => Flying().Count == 0, timeout: 1.2f);
        Assert.All(icons, icon => Assert.InRange(Vector2.Distance(icon.Position.XY(), end), 0, 1));

        List<Image> Flying() => coins.Object.GetAllInChildren<Image>();
    }
}
