/*
 * Covers what happens around a start: the first frame, the consent windows, a long absence and a
 * slow machine. FirstStart launches without stored consent and waits for the popup, while the
 * other methods begin with Play. Some methods snap along the way, and Question and Reminder just
 * end in the state to be pictured.
 */
namespace Brickvale.Workshop;

/// <summary>The first start, a reminder, and the map on a machine that cannot keep up.</summary>
internal sealed class StartUpPictures : IPictures
{
    public IEnumerable<Picture> Pictures =>
    [
        new("start/first", FirstStart),
        new("start/scripts", Scripts),
        new("start/question", Question),
        new("start/reminder", Reminder),
        new("start/slow", SlowMachine),
    ];

    private static void FirstStart(Studio studio)
    {
        var run = studio.NewRun();
        // Has to be cleared before Launch, or the popup would not be waited for in vain only by
        // luck of the default.
        run.ConsentStored = false;
        run.Launch().Step();
        studio.Snap("start/first-frame");
        run.WaitForConsentPopup();
        studio.Snap("start/first-consent");
    }

    private static void Scripts(Studio studio)
    {
        var run = studio.NewRun().Play();
        foreach (string code in (string[])["de", "ru", "ja", "th", "ar", "iw-IL", "hi"])
        {
            // The task is not awaited, as the popup stays open for the snap. AcceptConsent then
            // closes it before the next language.
            UserConsentManager.Instance.ShowGdprPopup(fromSettings: true, code).Forget();
            run.Wait(.5f);
            studio.Snap($"start/scripts-{code}");
            run.AcceptConsent();
        }
    }

    private static void Question(Studio studio)
    {
        var run = studio.NewRun().Play();
        UserConsentManager.Instance.ShowCmpFromSettings().Forget();
        run.Wait(.5f);
    }

    private static void Reminder(Studio studio)
    {
        var run = studio.NewRun().Play();
        run.Wait(8);
        // The clock jumps while the game is running, not before Play, so the absence is noticed in
        // mid-run.
        run.Clock.Advance(TimeSpan.FromHours(5));
        run.Wait(2);
    }

    private static void SlowMachine(Studio studio)
    {
        var run = studio.NewRun().Play();
        studio.Snap("start/slow-before");
        // Frames now take about 67 milliseconds, and the wait ends once the light stops casting
        // shadows.
        run.FrameTime = 1f / 15;
        run.WaitUntil(() => !Scenes.Find<Light>()!.CastsShadows, timeout: 90);
        studio.Snap("start/slow-after");
    }
}
