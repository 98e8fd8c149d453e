namespace Fryhaven.Game.Platform;

/// <summary>Posts forms to web servers.</summary>
internal interface IWebForms
{
    /// <summary>Sends the fields in their order, after every earlier form, and answers whether the server took them.</summary>
    void Post(string address, (string Name, object Value)[] fields, Action<bool>? done = null);
}

/// <summary>The only code of the game that touches the network. A form without an address is only logged.</summary>
internal sealed class WebForms(TimeSpan timeout) : IWebForms
{
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient());
    static IWebForms? current;

    Task lastRequest = Task.CompletedTask;

    public static IWebForms Current
    {
        get => current ??= new WebForms(TimeSpan.FromSeconds(5));
        set => current = value;
    }

    public void Post(string address, (string Name, object Value)[] fields, Action<bool>? done = null)
    {
        var stage = Stage.Current;
        if (address == "")
        {
            Log.Info("No address is set, so this form is not sent:" + Analytics.Describe(fields));
            stage.Post(() => done?.Invoke(false));
            return;
        }

        var earlier = lastRequest;
        stage.Track(lastRequest = Task.Run(async () =>
        {
            await earlier;
            var problem = await Send(address, fields);
            stage.Post(() =>
            {
                if (problem is not null) Log.Warning($"A form did not reach its server: {problem}");
                done?.Invoke(problem is null);
            });
        }));
    }

    async Task<string?> Send(string address, (string Name, object Value)[] fields)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return "its address is not a web address";
        try
        {
            using var patience = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(HttpMethod.Post, uri);
            request.Content = new FormUrlEncodedContent(
                fields.Select(field => KeyValuePair.Create(field.Name, FormattableString.Invariant($"{field.Value}"))));
            using var answer = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            return answer.IsSuccessStatusCode ? null : $"it answered {(int)answer.StatusCode}";
        }
        catch (Exception error)
        {
            return error is OperationCanceledException ? "it did not answer in time" : error.Message;
        }
    }
}

/// <summary>Where level records and feedback go, read from config/servers.json. The addresses ship empty.</summary>
internal static class Servers
{
    public const string FileName = "servers.json";

    static ConfigFile? settings;

    public static string FeedbackForm => Setting("feedbackForm");
    public static string FeedbackLevelField => Setting("feedbackLevelField");
    public static string FeedbackTextField => Setting("feedbackTextField");
    public static string FeedbackInfoField => Setting("feedbackInfoField");

    /// <summary>What the game says about the computer. It is the same for everybody, so that it tells no one apart.</summary>
    public const string DeviceName = "Computer , Generic , Desktop";

    public static string LevelRecords(string path) =>
        Setting("levelServer") is { Length: > 0 } host ? host.TrimEnd('/') + path : "";

    static string Setting(string name) => (settings ??= ConfigFile.Read(FileName)).Values.GetValueOrDefault(name, "").Trim();
}
