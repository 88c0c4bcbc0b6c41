using System.IO;
using System.Text;

namespace Tumbleblade.Platform;

/// <summary>
/// The files of the content. It keeps what it has parsed, and shares that with the sources made from it, so one
/// source serves many runs quickly, whatever each run adds or leaves out.
/// </summary>
public sealed class ContentSource
{
    private readonly SortedDictionary<string, ContentFile> _files = new(StringComparer.Ordinal);

    private ContentSource()
    {
    }

    public static ContentSource Empty => new();

    /// <summary>Paths within the content, with forward slashes, in ordinal order.</summary>
    internal IEnumerable<string> Files => _files.Keys;

    public static ContentSource FromFolder(string folder)
    {
        var source = new ContentSource();
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            source._files[Path.GetRelativePath(folder, path).Replace('\\', '/')] = new(() => File.ReadAllBytes(path));
        return source;
    }

    /// <summary>The content beside the executable or, in a development build, in the nearest folder above it.</summary>
    public static ContentSource Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, "palette.yaml")))
                return FromFolder(content);
        }

        throw new ContentException([$"There is no content folder in or above {AppContext.BaseDirectory}"]);
    }

    /// <summary>A source with these texts added or put in place of files. An id without an extension is YAML.</summary>
    public ContentSource With(params IEnumerable<(string Id, string Text)> texts)
    {
        var source = Where(_ => true);
        foreach (var (id, text) in texts)
        {
            var file = Path.HasExtension(id) ? id : id + ".yaml";
            source._files[file] = new(() => Encoding.UTF8.GetBytes(text));
        }

        return source;
    }

    /// <summary>A source with only the files whose paths pass the test.</summary>
    public ContentSource Where(Func<string, bool> keeps)
    {
        var source = new ContentSource();
        foreach (var (file, content) in _files.Where(entry => keeps(entry.Key)))
            source._files[file] = content;

        return source;
    }

    internal byte[] ReadBytes(string file) => _files[file].Read();

    /// <summary>The root of every YAML file that parses, by id.</summary>
    internal List<(string Id, Node Root)> ParseAll(ErrorList errors)
    {
        // Paths that differ only in letter case name one file on Windows and macOS, which would keep only one of them.
        foreach (var twins in Files.GroupBy(file => file, StringComparer.OrdinalIgnoreCase).Where(group => group.Count() > 1))
        {
            foreach (var twin in twins.Skip(1))
                errors.Add(new ContentMistake(twin, 1, $"differs from {twins.First()} only in letter case"));
        }

        var files = Files.Where(file => file.EndsWith(".yaml", StringComparison.Ordinal)).ToList();
        var results = files.Where(file => _files[file].Parsed == null).AsParallel().AsOrdered()
            .Select(file => (file, YamlReader.TryRead(file, ReadBytes(file), out var mistake), mistake))
            .ToList();
        foreach (var (file, root, mistake) in results)
        {
            if (root == null)
                errors.Add(mistake!);
            else
                _files[file].Parsed = root;
        }

        return [.. files.Where(file => _files[file].Parsed != null).Select(file => (file[..^".yaml".Length], _files[file].Parsed!))];
    }

    /// <summary>One file, read when asked for, and its tree once it has parsed.</summary>
    private sealed class ContentFile(Func<byte[]> read)
    {
        public Func<byte[]> Read { get; } = read;
        public Node? Parsed { get; set; }
    }
}
