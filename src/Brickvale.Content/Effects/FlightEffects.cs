/*
 * Adds two systems that fly modelled tokens to the scene root, and five that fly flat icons to the
 * UI's effects layer. Build is the way in, and it reads its destinations from the currency bar and
 * the hamster button, so those windows must exist before it is called. Particles are handed over
 * as factories: Token wraps a shared mesh in a new scene object, and Icon wraps a shared sprite in
 * a new image. BuildKey models the one mesh that is made here.
 */
using static Brickvale.Content.Paint;

namespace Brickvale.Content;

/// <summary>The pools of coins, gems and keys that fly to the currency bar.</summary>
internal static class FlightEffects
{
    /// <summary>
    /// Built once and shared by the key tokens, so KeyPrefab makes a new object and renderer but no
    /// new geometry.
    /// </summary>
    private static readonly Mesh Key = BuildKey();

    public static void Build(SceneObject root, UiLayers ui, UIManager windows)
    {
        var bar = windows.CurrenciesUi;
        // In both systems below, hamsters fly to their event button and not to the currency bar.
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
            // A little low, since the camera has just brought the next region's button to the middle.
            CameraCenter = ui.Effects.AddRect("Centre", Place.Center(0, -210, 0, 0)),
            TestDestination = bar.KeysParticleDestination,
            HamsterDestination = hamsterCounter,

            // They shrink fastest at the start of their flight, so they must set off briskly to be seen arriving.
            KeyPrefab = () => Token(Key).Add(new KeyParticle { Sound = Sounds.Key, MoveCurve = Ease.OutQuad }),
            Hamster = () => Token(Valuables.Hamster)
                .Add(new KeyParticle { IsHamster = true, Sound = Sounds.Pop, MoveCurve = Ease.OutQuad }),
            Count = 3,
        });

        // Pool adds a new rect on each call, so no two of these systems share a parent. Coins,
        // cash and gems keep the default ParticlesCount, while tickets and hamsters fly singly.
        Pool().Add(new CoinsUiParticleSystem { IconTemplate = Icon(Icons.Coin), Sound = Sounds.CoinShower });
        Pool().Add(new IdleArcadeMoneyUiParticleSystem { IconTemplate = Icon(Icons.Cash), Sound = Sounds.Cash });
        Pool().Add(new PerkMoneyUiParticleSystem { IconTemplate = Icon(Icons.Gem), Sound = Sounds.Gem });
        Pool().Add(new SkipitsUiParticleSystem { IconTemplate = Icon(Icons.Ticket), Sound = Sounds.Pop, ParticlesCount = 1 });
        Pool().Add(new HamsterUiParticleSystem { IconTemplate = Icon(Icons.Hamster), Sound = Sounds.Pop, ParticlesCount = 1 });

        RectObject Pool() => ui.Effects.AddRect("FlyingIcons", Place.Fill());
    }

    /// <summary>
    /// Add returns the component, so Object leads back to the scene object, to which the caller
    /// then adds its particle.
    /// </summary>
    private static SceneObject Token(Mesh mesh) => new SceneObject("Token").Add(new MeshRenderer { Mesh = mesh, CastsShadows = false }).Object;

    private static Template<Image> Icon(Sprite sprite) =>
        () => new RectObject("Icon", null, Place.Center(0, 0, 96, 96)).Add(new Image { Sprite = sprite });

    /// <summary>Flat and edged with ink like the bar's icon, so that it shows over any land.</summary>
    private static Shape BuildKey()
    {
        // How far the ink reaches past the coloured layers, whose heights of 0, .01 and .02 keep
        // them from lying in one plane.
        const float Edge = .028f;
        var side = new Shape();
        Layer(Glow(Palette.Ink), grow: Edge, y: 0);
        Layer(Glow(0xF5A524), grow: 0, y: .01f);
        Layer(Glow(0xFFD84A), grow: -.018f, y: .02f);
        // The hole is a disc of ink at .04, above the topmost layer, whose own disc lies at .02 +
        // .006 = .026.
        side.Disc(new(0, .04f, .26f), .075f, Glow(Palette.Ink), 14);
        // The copy mirrored in y puts the same layers on the underside, so the key looks alike
        // from behind.
        var key = new Shape().Add(side).Add(side, Matrix4x4.CreateScale(1, -1, 1));
        // The key is modelled lying flat. The inner turn stands it upright, and the outer one then
        // leans it by 35 degrees within its own plane, so the two can't be swapped.
        return new Shape().Add(new Shape().Add(key, turn: new(-90, 0, 0)), turn: new(0, 0, 35));

        // A disc takes grow once, for its radius, but a patch takes it twice, since its size spans
        // both sides. With the ink's .028 the shaft widens from .11 to .166, which leaves an even
        // rim. The disc lies .006 higher than the patches, as the shaft runs in under it.
        void Layer(uint paint, float grow, float y) => side
            .Disc(new(0, y + .006f, .24f), .2f + grow, paint, 18)
            .Patch(new(0, y, -.17f), .11f + 2 * grow, .52f + 2 * grow, paint)
            .Patch(new(.08f, y, -.385f), .22f + 2 * grow, .09f + 2 * grow, paint)
            .Patch(new(.06f, y, -.23f), .18f + 2 * grow, .08f + 2 * grow, paint);
    }
}
