using System.Globalization;
using System.Text;

namespace Orvel.Engine;

/// <summary>Reads one shader file, whose directives assets/Shaders/README.md describes.</summary>
internal sealed class ShaderReader(Func<string, string> readInclude)
{
    private readonly Shader shader = new();
    private Section section = new([], new StringBuilder(), []);
    private Section? shared;

    public Shader Read(string text)
    {
        ReadLines(text);
        // A pass is only closed by the next one, so the last must be closed here.
        EndPass();
        return shader;
    }

    private void ReadLines(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                case ["#include", var path]:
                    // The path is noted before its file is read, so files that include each other
                    // come to an end. A pass copies the shared set and so does not repeat a file
                    // included above it.
                    if (section.Included.Add(path))
                    {
                        ReadLines(readInclude(path.Trim('"')));
                    }

                    break;
                case ["#pragma", .. var words]:
                    ReadDirective(words);
                    break;
                default:
                    section.Source.AppendLine(line);
                    break;
            }
        }
    }

    private void ReadDirective(string[] words)
    {
        switch (words)
        {
            case ["shader", var name]:
                shader.Name = name;
                break;
            case ["pipeline", var tag]:
                shader.PipelineTag = tag;
                break;
            case ["moves", var name]:
                shader.Motions.Add(name);
                break;
            case ["queue", var queue]:
                shader.Queue = int.Parse(queue, CultureInfo.InvariantCulture);
                break;
            case ["keywords", .. var names]:
                // Before the first pass this adds to what every pass starts with; later it
                // concerns the current pass alone.
                section.Keywords = names.Aggregate(section.Keywords, (all, name) => all | name);
                break;
            case ["property" or "global", var kind, var name, .. var value]:
                Declare(kind, name, value, ofMaterial: words[0] == "property");
                break;
            case ["pass", _, ..]:
                EndPass();
                // Only the first pass finds this unset, while the section is still the one without
                // a header.
                shared ??= section;
                section = new Section(words[1..], new StringBuilder().Append(shared.Source), [.. shared.Included])
                {
                    Keywords = shared.Keywords,
                };
                break;
            default:
                throw Unreadable(string.Join(' ', words));
        }
    }

    private void Declare(string kind, string name, string[] value, bool ofMaterial)
    {
        var type = kind switch
        {
            "texture" => "sampler2D",
            "color" or "vector" => "vec4",
            "float" => "float",
            _ => throw Unreadable(kind),
        };
        // The uniform takes the directive's place in the source, so one declared within a pass is
        // unknown to the others.
        section.Source.AppendLine($"uniform {type} {name};");
        if (kind == "color")
        {
            shader.Colors.Add(name);
        }

        if (kind == "texture")
        {
            shader.Fallbacks.SetTexture(name, StockTextures.Named(value[0]));
            if (ofMaterial)
            {
                // The null entry makes the property known to materials, while the stock texture
                // stays in the fallbacks.
                shader.Properties.SetTexture(name, null);
            }

            return;
        }

        // Numbers left out stay 0: "color" with 1 0.5 0 gives (1, 0.5, 0, 0), which has no alpha.
        var vector = Vector4.Zero;
        for (var i = 0; i < value.Length; i++)
        {
            vector[i] = float.Parse(value[i], CultureInfo.InvariantCulture);
        }

        (ofMaterial ? shader.Properties : shader.Fallbacks).SetVector(name, vector);
    }

    private void EndPass()
    {
        // The shared section has an empty header and yields no pass.
        if (section.Header is not [var name, .. var options])
        {
            return;
        }

        var state = new RenderState(Blends: false, TestsDepth: true, WritesDepth: true, TwoSided: false);
        foreach (var option in options)
        {
            // Options add up in any order: "blend fullscreen" blends, neither tests nor writes
            // depth, and is two-sided.
            state = option switch
            {
                "blend" => state with { Blends = true, WritesDepth = false, TwoSided = true },
                "background" => state with { WritesDepth = false, TwoSided = true },
                "fullscreen" => state with { TestsDepth = false, WritesDepth = false, TwoSided = true },
                "highest" => state with { KeepsHighest = true, TestsDepth = false, WritesDepth = false },
                _ => throw Unreadable(option),
            };
        }

        shader.PassList.Add(new ShaderPass(name, state, section.Keywords, section.Source.ToString()));
    }

    private FormatException Unreadable(string what) => new($"Shader \"{shader.Name}\": cannot read \"{what}\".");

    private sealed record Section(string[] Header, StringBuilder Source, HashSet<string> Included)
    {
        public Keywords Keywords { get; set; }
    }
}
