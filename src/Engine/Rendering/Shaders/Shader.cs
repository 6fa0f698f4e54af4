namespace Orvel.Engine;

/// <summary>A shader of assets/Shaders: its named passes and the values that it reads.</summary>
public sealed class Shader
{
    // Shaders are part of the program and never change, so one set serves every runtime and every thread.
    private static readonly Lazy<Dictionary<string, Shader>> Library = new(Load);

    internal Shader()
    {
    }

    public static IEnumerable<Shader> All => Library.Value.Values;

    public string Name { get; internal set; } = "";

    /// <summary>The pipeline that it is written for; empty when any will do.</summary>
    public string PipelineTag { get; internal set; } = "";

    public int Queue { get; internal set; } = 2000;

    public IReadOnlyList<ShaderPass> Passes => PassList;

    internal List<ShaderPass> PassList { get; } = [];

    /// <summary>What a new material starts with.</summary>
    internal PropertyBlock Properties { get; } = new();

    /// <summary>What is read when nobody has given a value.</summary>
    internal PropertyBlock Fallbacks { get; } = new();

    internal HashSet<PropertyId> Colors { get; } = [];

    /// <summary>Values that make its picture change from one moment to the next while they are not zero.</summary>
    internal HashSet<PropertyId> Motions { get; } = [];

    private static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "Shaders");

    public static Shader? Find(string name) => Library.Value.GetValueOrDefault(name);

    public static Shader Require(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no shader \"{name}\".", nameof(name));

    /// <summary>Reads a shader from text; it may include the files of assets/Shaders.</summary>
    public static Shader Parse(string text) =>
        new ShaderReader(path => File.ReadAllText(Path.Combine(Folder, path))).Read(text);

    /// <summary>Whether the value is an sRGB colour, which is handed over in linear light.</summary>
    public bool IsColor(PropertyId id) => Colors.Contains(id);

    public ShaderPass? FindPass(string name)
    {
        foreach (var pass in PassList)
        {
            if (pass.Name == name)
            {
                return pass;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    private static Dictionary<string, Shader> Load() =>
        Directory.EnumerateFiles(Folder, "*.glsl", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .Where(text => text.Contains("#pragma shader ", StringComparison.Ordinal))
            .Select(Parse)
            .ToDictionary(shader => shader.Name);
}
