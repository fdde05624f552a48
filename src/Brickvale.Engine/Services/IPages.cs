namespace Brickvale.Engine;

/// <summary>Shows pages outside the game.</summary>
public interface IPages
{
    /// <summary>The address of the page that holds the privacy policy and the terms, without a fragment.</summary>
    string PolicyAddress { get; }

    /// <summary>Opens a web address or the policy page in the browser. Any other address is refused with a warning.</summary>
    void Open(string address);

    /// <summary>Opens the game's page in the store, if it has one.</summary>
    void OpenStorePage();
}
