namespace Fryhaven.Game.Platform;

internal enum ShareResult { Unknown, Shared, NotShared }

/// <summary>The apps that a share can be aimed at, on a device that has them.</summary>
internal enum ShareTarget { Anywhere, SocialNetwork, Microblog, Messenger }

/// <summary>A picture and the words that go with it.</summary>
internal sealed record Share(string File, string Title = "", string Subject = "", string Text = "", string Link = "");

/// <summary>
/// Lets the player pass something on. The game is paused and resumed around the answer, as if it had been left.
/// </summary>
internal interface IShareSheet
{
    bool IsInstalled(ShareTarget target);

    void Open(Share share, ShareTarget target, Action<ShareResult>? done);
}

/// <summary>The share sheet in use: a dialog that saves the picture in the data folder and copies the words.</summary>
internal sealed class ShareSheet : IShareSheet
{
    public static IShareSheet Current { get; set; } = new ShareSheet();

    /// <summary>True during the pause and the resume that end a share.</summary>
    public static bool IsReturning { get; private set; }

    public bool IsInstalled(ShareTarget target) => target == ShareTarget.Anywhere;

    public void Open(Share share, ShareTarget target, Action<ShareResult>? done)
    {
        var root = Scenes.Root.Group("Share Sheet").OnLayer(Layers.Ads);
        Node panel = null!;
        panel = root.Dialog("Share Dialog", share.Title, (1900, 1700), () => Finish(ShareResult.NotShared), Hue.Blue);
        var frame = panel.Plaque((0, 240), (1400, 830)).Node;
        if (File.Exists(share.File))
            frame.Group("Picture", (0, 6), (1312, 738)).Add<Photo>().Png = File.ReadAllBytes(share.File);
        var words = panel.Card((0, -320), (1660, 220)).Node;
        words.Text(share.Text, (0, 42), 62);
        words.Note("", (0, -48), 50).Text = share.Link;
        panel.Button("Save and Copy", Hue.Green, (0, -610), () => Finish(SaveAndCopy(share)), 1100, icon: "icons/download");
        panel.Open(Pop.Dialog);

        void Finish(ShareResult result)
        {
            SoundManager.instance.buttonSound();
            panel.Close(Pop.Away, () =>
            {
                root.Destroy();
                IsReturning = true;
                Stage.Current.SetPaused(true);
                Log.Guard(() => done?.Invoke(result));
                Stage.Current.SetPaused(false);
                IsReturning = false;
            });
        }
    }

    static ShareResult SaveAndCopy(Share share)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Device.DataFolder, "pictures")).FullName;
            var name = FormattableString.Invariant($"{share.Subject}-{Clock.Now:yyyyMMdd-HHmmss}.png");
            File.Copy(share.File, Path.Combine(folder, name), overwrite: true);
            Device.CopyText($"{Language.Translate(share.Text)} {share.Link}");
            Toast.Show(Language.Format("Text copied. The picture is in {0}", folder), 5);
            return ShareResult.Shared;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the shared picture: {error.Message}");
            return ShareResult.NotShared;
        }
    }
}
