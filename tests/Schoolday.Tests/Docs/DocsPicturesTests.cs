using System.Text.RegularExpressions;
using Xunit;

namespace Schoolday.Tests.Docs;

/// <summary>Every picture kept under docs/ is shown by some document, so none lies there forgotten.</summary>
public sealed partial class DocsPicturesTests
{
    private static readonly string[] PictureKinds = { ".png", ".jpg", ".jpeg", ".gif", ".svg", ".webp" };

    [Fact]
    public void Every_picture_under_docs_is_linked_from_a_document()
    {
        var root = RepositoryRoot();
        var linked = Documents(root)
            .SelectMany(doc => Links(doc, root))
            .ToHashSet(StringComparer.Ordinal);
        var pictures = Directory.EnumerateFiles(Path.Combine(root, "docs"), "*", SearchOption.AllDirectories)
            .Where(p => PictureKinds.Contains(Path.GetExtension(p).ToLowerInvariant()))
            .Select(p => Relative(root, p))
            .ToList();

        Assert.NotEmpty(pictures);
        var unlinked = pictures.Where(p => !linked.Contains(p)).Order().ToList();
        Assert.True(unlinked.Count == 0, "pictures no document links to: " + string.Join(", ", unlinked));
    }

    [Fact]
    public void Every_picture_a_document_links_to_is_there()
    {
        var root = RepositoryRoot();
        var missing = Documents(root)
            .SelectMany(doc => Links(doc, root).Select(link => (Doc: Relative(root, doc), Link: link)))
            .Where(l => l.Link.StartsWith("docs/", StringComparison.Ordinal) && !File.Exists(Path.Combine(root, l.Link)))
            .Select(l => $"{l.Doc} -> {l.Link}")
            .ToList();
        Assert.True(missing.Count == 0, "links to pictures that are not there: " + string.Join(", ", missing));
    }

    /// <summary>The Markdown files of the tree, outside build output and hidden folders.</summary>
    private static IEnumerable<string> Documents(string root) =>
        Directory.EnumerateFiles(root, "*.md", SearchOption.AllDirectories)
            .Where(p => !Relative(root, p).Split('/').Any(part => part is "bin" or "obj" || part.StartsWith('.')));

    /// <summary>The pictures a document links to, as paths from the repository root.</summary>
    private static IEnumerable<string> Links(string document, string root)
    {
        var folder = Path.GetDirectoryName(document)!;
        foreach (Match m in PictureLink().Matches(File.ReadAllText(document)))
        {
            var target = m.Groups["path"].Value.Split('#', '?')[0];
            if (target.Contains("://", StringComparison.Ordinal)) continue;
            yield return Relative(root, Path.GetFullPath(Path.Combine(folder, Uri.UnescapeDataString(target))));
        }
    }

    private static string Relative(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Schoolday.slnx"))) return dir.FullName;
        throw new InvalidOperationException("no Schoolday.slnx above " + AppContext.BaseDirectory);
    }

    // A Markdown link or picture, ](path), or an HTML src="path", whose path ends in a picture's extension.
    [GeneratedRegex(@"(?:\]\(|src=[""'])(?<path>[^)""'\s]+\.(?:png|jpe?g|gif|svg|webp))", RegexOptions.IgnoreCase)]
    private static partial Regex PictureLink();
}
