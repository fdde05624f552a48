namespace Brickvale.Game;

/// <summary>Lets a text rise from where its feedback is played. The rule that plays the feedback sets the text first.</summary>
/// <param name="channels">The pools to choose from; each has a look of its own.</param>
internal sealed class FloatingTextStep(params FloatingTexts[] channels) : FeedbackStep
{
    public string Text { get; set; } = "";

    /// <summary>Counted from 1.</summary>
    public int Channel { get; set; } = 1;

    public override void Play(FeedbackPlayer player) => channels[Channel - 1].Show(Text, player.Position);
}
