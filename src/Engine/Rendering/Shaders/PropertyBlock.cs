using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>
/// Named shader values. Colours are kept as given, and turned linear on their way to a shader. Setting a value that
/// differs from the one held counts as a change of <see cref="Scenery"/>.
/// </summary>
public sealed class PropertyBlock
{
    private Dictionary<int, ShaderValue>? values;

    public bool IsEmpty => values is not { Count: > 0 };

    /// <summary>Rises with every change to this block; only ever compared with an earlier reading of itself.</summary>
    public long Changes { get; private set; }

    public void SetFloat(PropertyId id, float value) => SetVector(id, new Vector4(value, 0f, 0f, 0f));

    public void SetVector(PropertyId id, Vector4 value) => Store(id, new ShaderValue(value));

    public void SetColor(PropertyId id, Color value) => SetVector(id, value.ToVector4());

    public void SetTexture(PropertyId id, Texture? value) => Store(id, new ShaderValue(default, value));

    public void SetMatrix(PropertyId id, in Matrix4x4 value) =>
        SetNumbers(id, MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in value)));

    /// <summary>Copies the numbers of an array of floats, vectors or matrices.</summary>
    public void SetNumbers(PropertyId id, ReadOnlySpan<float> numbers)
    {
        ref var slot = ref Slot(id, out var held);
        if (held && slot.Numbers is { } kept && numbers.SequenceEqual(kept))
        {
            return;
        }

        if (slot.Numbers?.Length != numbers.Length)
        {
            slot = new ShaderValue(default, Numbers: new float[numbers.Length]);
        }

        numbers.CopyTo(slot.Numbers);
        Changed();
    }

    public bool TryGet(PropertyId id, out ShaderValue value)
    {
        value = default;
        return values is not null && values.TryGetValue(id.Value, out value);
    }

    public bool Has(PropertyId id) => TryGet(id, out _);

    public float GetFloat(PropertyId id) => GetVector(id).X;

    public Vector4 GetVector(PropertyId id) => TryGet(id, out var value) ? value.Vector : default;

    public Color GetColor(PropertyId id) => Color.FromVector4(GetVector(id));

    public Texture? GetTexture(PropertyId id) => TryGet(id, out var value) ? value.Texture : null;

    public void Clear()
    {
        if (!IsEmpty)
        {
            values!.Clear();
            Changed();
        }
    }

    /// <summary>Replaces all values with those of another block.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        if (other == this)
        {
            return;
        }

        Clear();
        if (other.values is null)
        {
            return;
        }

        foreach (var (id, value) in other.values)
        {
            Slot(new PropertyId(id), out _) = value with { Numbers = value.Numbers?.ToArray() };
        }

        Changed();
    }

    /// <summary>Replaces all values with those of another block that a filter takes, and counts as no change.</summary>
    internal void KeepFrom(PropertyBlock other, Func<int, ShaderValue, bool> takes)
    {
        var kept = values ??= [];
        foreach (var id in kept.Keys)
        {
            if (other.values?.TryGetValue(id, out var value) != true || !takes(id, value))
            {
                kept.Remove(id);
            }
        }

        foreach (var (id, value) in other.values ?? [])
        {
            if (takes(id, value))
            {
                // Arrays of the same length are filled again, so that keeping values each frame allocates nothing.
                ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(kept, id, out _);
                var numbers = value.Numbers is null || slot.Numbers?.Length == value.Numbers.Length
                    ? slot.Numbers : new float[value.Numbers.Length];
                value.Numbers?.CopyTo(numbers!, 0);
                slot = value with { Numbers = value.Numbers is null ? null : numbers };
            }
        }
    }

    /// <summary>Whether this block holds just the values of another that a filter takes.</summary>
    internal bool Holds(PropertyBlock other, Func<int, ShaderValue, bool> takes)
    {
        var taken = 0;
        foreach (var (id, value) in other.values ?? [])
        {
            if (!takes(id, value))
            {
                continue;
            }

            if (!TryGet(new PropertyId(id), out var held) || held.Vector != value.Vector
                || held.Texture != value.Texture || !held.Numbers.AsSpan().SequenceEqual(value.Numbers))
            {
                return false;
            }

            taken++;
        }

        return taken == (values?.Count ?? 0);
    }

    private void Store(PropertyId id, ShaderValue value)
    {
        ref var slot = ref Slot(id, out var held);
        if (!held || slot != value)
        {
            slot = value;
            Changed();
        }
    }

    private ref ShaderValue Slot(PropertyId id, out bool held) =>
        ref CollectionsMarshal.GetValueRefOrAddDefault(values ??= [], id.Value, out held);

    private void Changed()
    {
        Changes++;
        Scenery.Changed();
    }
}
