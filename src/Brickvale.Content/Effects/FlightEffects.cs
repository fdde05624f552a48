using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The pools of coins, gems and keys that fly to the currency bar.</summary>
internal static class FlightEffects
{
    private static readonly Mesh Key = BuildKey();

    public static void Build(SceneObject root, UiLayers ui, UIManager windows)
    {
        var bar = windows.CurrenciesUi;
        var hamsterCounter = windows.HamsterEventButtonUi.Rect;
        root.AddOnChild(new ResourceParticleSystem
        {
            TestDestination = bar.MoneyParticleDestination,
            GemsDestination = bar.PerksMoneyParticleDestination,
            HamsterParticleDestination = hamsterCounter,
            ResourceParticlePrefab = () => Token(Valuables.Coin).Add(new ResourceParticle()),
            GemsPrefab = () => Token(Valuables.Gem).Add(new ResourceParticle { IsGem = true }),
            HamsterPrefab = () => Token(Valuables.Hamster).Add(new ResourceParticle { IsHamster = true }),
            Count = 30,
        });
        root.AddOnChild(new KeysParticleSystem
        {
            CameraCenter = ui.Effects.AddRect("Centre", Place.Center(0, 0, 0, 0)),
            TestDestination = bar.KeysParticleDestination,
            HamsterDestination = hamsterCounter,
            KeyPrefab = () => Token(Key).Add(new KeyParticle { Sound = Sounds.Key }),
            Hamster = () => Token(Valuables.Hamster).Add(new KeyParticle { IsHamster = true, Sound = Sounds.Pop }),
            Count = 3,
        });

        Pool().Add(new CoinsUiParticleSystem { IconTemplate = Icon(Icons.Coin), Sound = Sounds.CoinShower });
        Pool().Add(new IdleArcadeMoneyUiParticleSystem { IconTemplate = Icon(Icons.Cash), Sound = Sounds.Cash });
        Pool().Add(new PerkMoneyUiParticleSystem { IconTemplate = Icon(Icons.Gem), Sound = Sounds.Gem });
        Pool().Add(new SkipitsUiParticleSystem { IconTemplate = Icon(Icons.Ticket), Sound = Sounds.Pop, ParticlesCount = 1 });
        Pool().Add(new HamsterUiParticleSystem { IconTemplate = Icon(Icons.Hamster), Sound = Sounds.Pop, ParticlesCount = 1 });

        RectObject Pool() => ui.Effects.AddRect("FlyingIcons", Place.Fill());
    }

    private static SceneObject Token(Mesh mesh) => new SceneObject("Token").Add(new MeshRenderer { Mesh = mesh, CastsShadows = false }).Object;

    private static Template<Image> Icon(Sprite sprite) =>
        () => new RectObject("Icon", null, Place.Center(0, 0, 96, 96)).Add(new Image { Sprite = sprite });

    private static Shape BuildKey()
    {
        var key = new Shape()
            .Rod(new(0, .08f, 0), new(0, -.42f, 0), .05f, Gold)
            .Box(new(.1f, -.4f, 0), new(.17f, .08f, .07f), Gold)
            .Box(new(.08f, -.27f, 0), new(.13f, .07f, .07f), Gold)
            .Ball(new(0, .25f, 0), .07f, Glow(0xFF6B5E), 6);
        for (int i = 0; i < 8; i++)
            key.Add(new Shape().Rod(new(-.085f, .16f, 0), new(.085f, .16f, 0), .052f, Glow(i % 2 == 0 ? Gold : 0xFFDB62)), new(0, .25f, 0), new(0, 0, 45 * i));
        return new Shape().Add(key, turn: new(0, 0, 35));
    }
}
