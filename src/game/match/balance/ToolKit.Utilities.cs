namespace Hurlbat.Game.Match;

// General helpers, kept for tools and experiments. The game itself calls none of them.
public static partial class ToolKit
{
    private const int PagePreviewLength = 80;

    /// <summary>The command-line argument after the one equal to <paramref name="name"/>, or null.</summary>
    public static string? GetArg(string name) =>
        Environment.GetCommandLineArgs().SkipWhile(argument => argument != name).Skip(1).FirstOrDefault();

    public static bool NetworkSuccess1() => true;

    /// <summary>Blocks while it fetches the start of a page, padded with zero characters. Empty on any failure.</summary>
    /// <remarks>Nothing calls it, and nothing should from a frame: a game that waits on the web stops moving.</remarks>
    public static string GetHtmlFromUri(string resource)
    {
        try
        {
            using var client = new HttpClient();
            using var request = new HttpRequestMessage(HttpMethod.Get, resource);
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            if ((int)response.StatusCode is < 200 or > 298)
                return "";
            using var body = new StreamReader(response.Content.ReadAsStream());
            var start = new char[PagePreviewLength];
            body.ReadBlock(start);
            return new string(start);
        }
        catch (Exception)
        {
            return "";
        }
    }

    public static Material[] AddArray(Material[] array, Material m) => [.. array, m];

    public static Material[] RemoveArray(Material[] array) => [.. array.SkipLast(1)];

    public static T? FindInParents<T>(Entity? go) where T : Component => go?.GetInParents<T>();

    public static T GetOrAddComponent<T>(Entity go) where T : Component, new() => go.GetOrAdd<T>();
}
