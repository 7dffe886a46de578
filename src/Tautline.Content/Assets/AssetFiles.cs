using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tautline.Content;

/// <summary>The files under <c>assets/</c>, by paths such as <c>models/hero.yaml</c>.</summary>
public static class AssetFiles
{
    /// <summary>A designer points this variable at the source tree to see an edit without a build.</summary>
    const string FolderVariable = "TAUTLINE_ASSETS";

    static readonly string Root =
        Environment.GetEnvironmentVariable(FolderVariable) ?? Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    /// <summary>The files at any depth in a folder, sorted, each without the folder and the extension.</summary>
    public static IReadOnlyList<string> NamesIn(string folder, string extension = ".yaml")
    {
        var directory = Path.Combine(Root, folder);
        var pattern = "*" + extension;
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, pattern, SearchOption.AllDirectories) : [];
        return [.. files.Select(NameOf).Order(StringComparer.Ordinal)];

        string NameOf(string file) => Path.GetRelativePath(directory, file)[..^extension.Length].Replace('\\', '/');
    }

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Root, path));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new AssetException(path, line: 1, $"the file cannot be read: {exception.Message}");
        }
    }

    /// <summary>Reads a file through <paramref name="read"/>. A key that the reader never asked for is an error.</summary>
    public static T ReadYaml<T>(string path, Func<AssetNode, T> read) => ParseYaml(path, ReadText(path), read);

    /// <summary>As <see cref="ReadYaml"/>, for text already at hand. The path is only for messages.</summary>
    public static T ParseYaml<T>(string path, string text, Func<AssetNode, T> read)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException exception)
        {
            throw new AssetException(path, exception.Start.Line, exception.Message);
        }

        var root = new AssetNode(path, stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode());
        var result = read(root);
        root.RejectUnreadKeys();
        return result;
    }
}
