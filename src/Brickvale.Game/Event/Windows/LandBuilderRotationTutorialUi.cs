namespace Brickvale.Game;

/// <summary>Shows how to turn the pending tile, until the player has turned it.</summary>
internal sealed class LandBuilderRotationTutorialUi : UIViewWrapper;
