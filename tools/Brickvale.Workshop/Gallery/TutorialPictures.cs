/*
 * Walks through the tutorial from stage 1, earning, snapping and then following one stage on each
 * pass, until the saved stage reaches the highest one.
 */
namespace Brickvale.Workshop;

internal sealed class TutorialPictures : IPictures
{
    public IEnumerable<Picture> Pictures => [new("tutorial", Stages)];

    private static void Stages(Studio studio)
    {
        var game = studio.NewRun().Play(player => player.TutorialStage = 1);
        while (GameRun.Player.TutorialStage < GameRun.Tutorial.GetMaxStage())
        {
            game.EarnNextTutorialStage();
            game.Wait(2);
            studio.Snap($"tutorial-{GameRun.Player.TutorialStage}");
            game.FollowTutorialStage();
        }
    }
}
