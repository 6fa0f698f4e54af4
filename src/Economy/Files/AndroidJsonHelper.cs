namespace Orvel.Economy;

/// <summary>Reads packaged JSON on a phone, where the text may come with stray bytes around it.</summary>
public static class AndroidJsonHelper
{
    /// <summary>The file's text from its first to its last brace, or null when it holds no object.</summary>
    public static string? LoadJsonOnAndroid(string path)
    {
        var text = File.Exists(path) ? JsonFormat.ReadText(path) : "";
        if (text.Length == 0)
        {
            Logger.Log($"The file at path {path} does not exist.");
            return null;
        }

        var start = text.IndexOf('{');
        var end = text.LastIndexOf('}');
        return start >= 0 && end > start ? text[start..(end + 1)] : null;
    }
}
