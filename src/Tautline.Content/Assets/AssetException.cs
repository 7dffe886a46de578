namespace Tautline.Content;

/// <summary>A mistake in an asset, with the file and the line where it stands.</summary>
public sealed class AssetException(string path, long line, string problem) : Exception($"assets/{path}:{line}: {problem}");
