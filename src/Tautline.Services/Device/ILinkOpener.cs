namespace Tautline.Services;

/// <summary>Opens web pages outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an http or https address. Anything else is logged and refused.</summary>
    void Open(string address);
}
