namespace Brickvale.Engine;

/// <summary>Keeps its active children in a centred row, or a column from the top down, closing the gaps that inactive ones leave.</summary>
public sealed class StackLayout : CanvasComponent
{
    public bool Vertical { get; init; }

    public float Spacing { get; init; }

    protected override void OnEnabled() => Arrange();

    protected override void LateUpdate() => Arrange();

    private void Arrange()
    {
        var axis = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        float length = -Spacing;
        for (int i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is RectObject { IsActive: true } child) length += Extent(child) + Spacing;

        float edge = -length / 2;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not RectObject { IsActive: true } child) continue;
            var position = new Vector3(axis * (edge + Extent(child) / 2), 0);
            if (child.LocalPosition != position) child.LocalPosition = position;
            edge += Extent(child) + Spacing;
        }
    }

    private float Extent(RectObject child) => Vertical ? child.Size.Y : child.Size.X;
}
