namespace Brickvale.Game;

/// <summary>Puts the game's own canvas behind any that a service opens, such as an ad or the consent popup.</summary>
internal sealed class MainCanvas : CanvasComponent
{
    protected override void OnCreated()
    {
        var canvas = Object.Get<Canvas>()!;
        (canvas.SortingLayer, canvas.SortingOrder) = (SortingLayer.GUI, -1);
    }
}
