namespace Orvel.Economy;

/// <summary>Holds the record of one packaged file under Config/.</summary>
public class ConfigLoader<T>(string section, string name)
    where T : class
{
    private T? t;

    protected string Name { get; set; } = name;

    public string GetPath() => PackagedFile.PathOf($"Config/{section}/{Name}.json");

    /// <summary>Reads the file; a missing one leaves the previous record in place.</summary>
    public void Load() => t = PackagedFile.Read<T>(GetPath()) ?? t;

    public T? Get() => t;

    public void SetSectionAndName(string newSection, string newName)
    {
        section = newSection;
        Name = newName;
    }
}
