namespace Tautline.Services;

/// <summary>Hands web addresses, and nothing else, to a browser.</summary>
public sealed class LinkOpener(Action<Uri> browse) : ILinkOpener
{
    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            browse(uri);
        }
        else
        {
            Log.Error($"Only http and https links are opened, not \"{address}\"");
        }
    }
}
