/*
 * Gives the consent steps a common shape, a readiness check and the work itself, and turns the
 * consent service's dialog into something that can be awaited.
 */
namespace Brickvale.Game;

/// <summary>One step of the consent flow.</summary>
internal abstract class BaseStep
{
    public virtual bool IsStepReadyToDo(UserConsentContext context) => true;

    public abstract Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context);

    protected static void Log(string message) => UserConsentManager.Log(message);

    /// <summary>Shows the consent service's dialog and stores that it was answered.</summary>
    protected static async Task CollectCmpConsent(UserConsentContext context)
    {
        var answer = new TaskCompletionSource<IReadOnlyList<ServiceConsent>>();
        // The callback completes the task that is awaited below; TrySetResult lets a second
        // callback pass without an exception.
        Platform.Get<IConsentService>().ShowDialog(consents => answer.TrySetResult(consents));
        Log("Waiting for CMP consent.");
        var consents = await answer.Task;
        Log("Waiting for CMP consent is done.");
        Log($"CMP consents received {consents.Count}");
        context.CmpConsents.AddRange(consents);
        // Stored only after the answer, so a dialog left open does not count as shown.
        context.SetCmpAnswered();
    }
}
