namespace Orvel.Desktop;

/// <summary>The graphics driver refused a shader; the message says which, in which pass, and why.</summary>
public sealed class ShaderCompileException(Shader shader, ShaderPass pass, Keywords keywords, string compilerMessage)
    : Exception($"Shader \"{shader.Name}\", pass \"{pass.Name}\" [{keywords}] does not compile: {compilerMessage}");
