using Brickvale.Game;

namespace Brickvale.Desktop;

/// <summary>What a run of the game is started with.</summary>
internal sealed record HostOptions(string DataFolder)
{
    public int Seed { get; init; }

    public bool Cheats { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public string LanguageCode { get; init; } = "en-US";

    /// <summary>Whether the machine has the fonts for a language.</summary>
    public Func<Language, bool> CanDraw { get; init; } = _ => true;

    /// <summary>Shows an address in the browser. Only the real program has one.</summary>
    public Action<string> OpenInBrowser { get; init; } = _ => { };

    /// <summary>Runs after the local services are provided, to add to them or replace them.</summary>
    public Action? ProvideServices { get; init; }
}

/// <summary>Begins and ends the game's world. It touches no native code, so the window and the harness run the very same game.</summary>
internal static class GameHost
{
    /// <summary>Long enough for the slowest reward on its way to land.</summary>
    private const float SettleSeconds = 8, SettleStep = .05f;

    /// <summary>An order that fills up meanwhile takes longer to pay, and is waited for up to this long.</summary>
    private const float LongestSettle = 60;

    public static void Begin(HostOptions options)
    {
        World.Begin(options.Seed, options.Clock);
        LocalServices.Provide(options);
        options.ProvideServices?.Invoke();
        GameContent.Load(options.Cheats, options.CanDraw);
    }

    /// <summary>An orderly exit: lets what the player has earned or paid for arrive, unseen and unheard, and then saves.</summary>
    public static void Quit()
    {
        foreach (var channel in Enum.GetValues<AudioChannel>()) SoundManager.SetMuted(channel, true);
        Input.CancelTouch();

        // The settling frames must not count as watching.
        (Platform.Find<IAdNetwork>() as LocalAds)?.CloseAd();
        for (float settled = 0; settled < LongestSettle; settled += SettleStep)
        {
            if (settled >= SettleSeconds && Scenes.Find<OrderPlaces>() is not { IsPayOnItsWay: true }) break;
            Time.Scale = 1;
            World.Step(SettleStep);
        }
        Abort();
    }

    /// <summary>Ends the world as it stands.</summary>
    public static void Abort()
    {
        Application.NotifyQuit();
        World.End();
    }
}
