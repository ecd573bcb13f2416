using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace WyrmArena.Tests.Framework.Messages;

/// <summary>The game's source files, compiled here as the build compiles them, with any text planted in them.</summary>
internal sealed class GameSources
{
    private const string Project = "WyrmArena.Game";

    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    private readonly Dictionary<string, string> _texts;

    private GameSources(Dictionary<string, string> texts) => _texts = texts;

    public static GameSources Read()
    {
        string folder = Path.Combine(Root, "src", "game");
        return new GameSources(
            Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
                .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllText));
    }

    /// <summary>Replaces a text that the file must hold once.</summary>
    public void Plant(string file, string text, string planted)
    {
        string source = _texts[file];
        Assert.True(source.Split(text).Length == 2, $"{file} does not hold \"{text}\" once");
        _texts[file] = source.Replace(text, planted);
    }

    public CSharpCompilation Compile()
    {
        var options = new CSharpParseOptions(LanguageVersion.Latest);
        IEnumerable<SyntaxTree> trees = _texts.Append(new("GlobalUsings.cs", File.ReadAllText(GlobalUsings())))
            .Select(file => CSharpSyntaxTree.ParseText(file.Value, options, file.Key));
        return CSharpCompilation.Create(
            Project,
            trees,
            References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }

    /// <summary>The framework's assemblies and the engine's, which is all that the game is built on.</summary>
    private static IEnumerable<MetadataReference> References()
    {
        string framework = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        return Directory.EnumerateFiles(framework, "*.dll")
            .Append(typeof(GameEngine).Assembly.Location)
            .Select(file => MetadataReference.CreateFromFile(file));
    }

    /// <summary>The usings that the build writes for the game from the project's settings.</summary>
    private static string GlobalUsings()
    {
        string configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        return Path.Combine(Root, "artifacts", "obj", Project, configuration, $"{Project}.GlobalUsings.g.cs");
    }

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "WyrmArena.slnx"))
            ? folder
            : FindRoot(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder)) ?? throw new DirectoryNotFoundException());
}
