namespace Orvel.Engine;

/// <summary>A value for a shader: up to four numbers, a texture, or the numbers of matrices and arrays.</summary>
public readonly record struct ShaderValue(Vector4 Vector, Texture? Texture = null, float[]? Numbers = null);
