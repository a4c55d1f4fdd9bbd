using System.Text.Json;

namespace Towerline.Content;

/// <summary>The three web pages that the game links to. They are set in links.json, beside the program.</summary>
public sealed record LinkSettings(string PrivacyPolicy = "", string Channel = "", string Store = "")
{
    public static readonly LinkSettings Shipped = Read(Path.Combine(AppContext.BaseDirectory, "links.json"));

    /// <summary>Without a readable file the addresses are empty, which is logged when one is opened.</summary>
    public static LinkSettings Read(string path)
    {
        try
        {
            using JsonDocument file = JsonDocument.Parse(File.ReadAllText(path));
            string Address(string name) =>
                file.RootElement.TryGetProperty(name, out JsonElement value) ? $"{value}" : "";
            return new LinkSettings(Address("privacyPolicy"), Address("channel"), Address("store"));
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return new LinkSettings();
        }
    }
}
