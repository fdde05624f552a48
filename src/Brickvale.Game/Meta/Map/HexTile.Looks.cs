/*
 * Gives a tile the look of its state and moves its hexagon to match. Each state has one method,
 * reached through SetStatus or the tile's own opening and initializing calls. The three unopened
 * states pass through Close, which hides what belongs to an open tile, and all four end in Enter,
 * which records the status and sets material, preview and collider together.
 */
namespace Brickvale.Game;

// The four states, and the motions that lead into them.
internal sealed partial class HexTile
{
    private const float ScaleTime = .3f;

    /// <summary>Wider than a tile, so that a locked country shows no seams.</summary>
    private static readonly Vector3 SeamlessScale = new(1.05f, 1, 1.05f);

    /// <summary>
    /// Half turns about a horizontal axis: each leaves the hexagon's other face on top, and they
    /// differ only in the way it rolls.
    /// </summary>
    private static readonly Vector3[] Flips = [new(180, 0, 0), new(-180, 0, 0), new(0, 0, 180), new(0, 0, -180)];

    private SceneObject Hexagon => Mesh.Object;

    private void DisableTile(bool force)
    {
        Close(HexTileStatus.Disabled, Level.GetDisabledTileMaterial(RegionId));
        Content?.SetInactive();
        // Stops a hop still waiting or running, which would otherwise overwrite the pose set
        // below.
        Hexagon.KillTweens();
        if (force)
        {
            Hexagon.SetScale(1);
            Hexagon.LocalPosition = AtHeight(HeightForCanBuy);
            return;
        }
        Hexagon.TweenScale(1, ScaleTime);
        // The random delay and jump keep neighbouring tiles from hopping in unison.
        Hexagon.TweenLocalJump(AtHeight(HeightForCanBuy), Rng.Range(.5f, 1.5f), Rng.Range(.35f, .75f)).After(Rng.Range(1, 1.5f));
    }

    private void DisableCountryTile()
    {
        Close(HexTileStatus.DisabledCountry, Level.DisabledCountryTileMaterial);
        Content?.SetInactive();
        // Undone by the scale of 1 that disabling the tile or putting it up for sale brings back.
        Hexagon.LocalScale = SeamlessScale;
    }

    private void DoCanBuyStatus()
    {
        Close(HexTileStatus.CanBuy, TileInfo.CanBuyMaterial);
        // A tile can go on sale while its delayed hop from being disabled is pending; left alive,
        // that hop would move it after the height is set.
        Hexagon.KillTweens();
        Hexagon.TweenScale(1, ScaleTime);
        Hexagon.LocalPosition = AtHeight(HeightForCanBuy);
        (Content is null ? CostUi : CostUiForEnvironment)?.Object.SetActive(true);
    }

    private void OpenTile(bool force)
    {
        CostUi?.Object.SetActive(false);
        CostUiForEnvironment?.Object.SetActive(false);
        RoadGo?.SetActive(true);

        var flip = Flips[Rng.Range(0, Flips.Length)];
        if (force) (Hexagon.LocalPosition, Hexagon.LocalEulerAngles) = (AtHeight(HeightForOpened), flip);
        else TurnOver(flip);

        Content?.SetActive();
        Enter(HexTileStatus.Opened, ContentGo is null ? BiomInfo.GeneralTileMaterial : BiomInfo.ResourceTileMaterial);
        EnvironmentLevelUi?.Object.SetActive(true);
        // Raised last, so that listeners find the status, material and level label already those
        // of an open tile.
        Opened?.Invoke(force);
    }

    // Whatever stands on the tile jumps clear while the hexagon turns beneath it.
    private void TurnOver(Vector3 flip)
    {
        Hexagon.KillTweens();
        Hexagon.TweenScale(1, ScaleTime);
        Hexagon.TweenLocalJump(AtHeight(HeightForOpened), 1.5f, .3f);
        Hexagon.TweenSpin(flip, .5f);
        // The target is its present position, so the road piece lands where it started.
        RoadGo?.TweenLocalJump(RoadGo.LocalPosition, 2.5f, .4f);
        if (ContentGo is not { } building) return;

        // The building's own bounce kills the tweens of its object; bound to the tile, it cannot be left hanging in the air.
        var rest = building.LocalPosition;
        // Up in .1 seconds, a wait of .1, down in .2: the building is back at rest after about .4
        // seconds.
        building.TweenLocalPosition(rest + Vector3.UnitY * 1.5f, .1f).BoundTo(this).OnComplete(() =>
            Delay.Call(.1f, () => building.TweenLocalPosition(rest, .2f).Ease(Ease.OutBounce).BoundTo(this)).BoundTo(this));
    }

    private void Close(HexTileStatus status, Material material)
    {
        Enter(status, material);
        RoadGo?.SetActive(false);
        EnvironmentLevelUi?.Object.SetActive(false);
    }

    /// <summary>
    /// The collider is on for CanBuy alone, so touch rays pass through tiles in any other state. A
    /// tile without a preview or collider just skips that step.
    /// </summary>
    private void Enter(HexTileStatus status, Material material)
    {
        TileStatus = status;
        Mesh.Material = material;
        PreviewGo?.SetActive(status == HexTileStatus.Disabled);
        _collider?.Enabled = status == HexTileStatus.CanBuy;
    }

    /// <summary>
    /// Keeps the hexagon's present x and z and replaces only its height.
    /// </summary>
    private Vector3 AtHeight(float height) => Hexagon.LocalPosition with { Y = height };
}
