namespace Brickvale.Game;

/// <summary>A tree: it grows back to a size of its own, and follows the saw one hit late.</summary>
internal sealed class TreeSourceOfRes : SourceOfRes
{
    public (float Min, float Max) MinMaxScaleForTrunk { get; init; } = (.6f, 1);

    protected override void OnCreated()
    {
        base.OnCreated();
        ShownObject.SetScale(DrawScale());
    }

    protected override Vector3 LeanDirection(Vector3 thisHit, Vector3 previousHit) => previousHit;

    protected override void OnRestore()
    {
        base.OnRestore();
        ShownObject.SetScale(0);
        ShownObject.TweenScale(DrawScale(), Rng.Range(.3f, .6f)).After(Rng.Range(.1f, .3f));
    }

    private float DrawScale() => Rng.Range(MinMaxScaleForTrunk.Min, MinMaxScaleForTrunk.Max);
}
