namespace Tautline.Engine;

/// <summary>What stood at a name where a file of the folder's own was to be made, and the name that it was moved to.</summary>
/// <param name="What">What it was, to follow "was" in a sentence.</param>
public sealed record MovedAside(string Name, string What, string KeptAs)
{
    public string Message => $"{Name} was {What}, not a file, and is kept as {KeptAs}.";
}
