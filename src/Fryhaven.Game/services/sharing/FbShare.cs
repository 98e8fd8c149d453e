/*
 * Runs the share offer of a won level. AddTo builds it hidden, and CaptureScreenShot saves the
 * picture and reveals it if the restaurant still qualifies. A button then opens the share sheet
 * through ShareWith, whose callback only notes the result. The reward is given in OnPause, when
 * the game resumes and finds that result to be Shared.
 */
namespace Fryhaven.Game.Services;

/// <summary>
/// Offers coins, once in each restaurant, for sharing a picture of a level's result, and pays when the player is back.
/// </summary>
public sealed class FbShare : Component
{
    /// <summary>
    /// Part of a stored key: another spelling would forget which restaurants have already paid.
    /// </summary>
    const string shareString = "ShareSting";

    /// <summary>For each restaurant, the last level without the offer.</summary>
    static readonly int[] levelsToShow = [5, 15, 35, 55, 95, 135, 175, 215, 255, 290, 325, 365, 400];

    public GameComplete gameComplete = null!;
    public Photo imageRef = null!;
    public Node facebook_Btn = null!, twitter_Btn = null!, messenger_Btn = null!;
    public Label coinText = null!;

    ShareResult _result;

    /// <summary>
    /// One file for all pictures, so each capture replaces the last.
    /// </summary>
    static string filePath => Path.Combine(Device.DataFolder, "cache", "win.png");
    /// <summary>
    /// Worked out at each use, so it follows the current restaurant: number 3 gives "ShareSting3".
    /// </summary>
    static string PaidKey => shareString + GameConstants.tableNumber;

    /// <summary>Adds the hidden offer beside the dialog of a won level.</summary>
    public static FbShare AddTo(GameComplete result)
    {
        var panel = result.levelCompleteDialogue.Plaque((1510, -120), (680, 960), Hue.Blue).Named("Share Offer").Hidden().Node;
        var share = panel.Add(new FbShare { gameComplete = result });
        var print = panel.Plaque((0, 270), (620, 390)).Node;
        print.Rotation = 4;
        share.imageRef = print.Group("Screenshot", (0, 6), (544, 306)).Add<Photo>();
        panel.Picture("icons/coins-2", (0, 20), 200);
        share.coinText = panel.Text("", (0, -140), 72);
        panel.Button("Share", Hue.Green, (0, -320), share.CaptureAndShareSS, 580, icon: "icons/share");
        var apps = panel.Lineup("Apps", (0, -590));
        share.facebook_Btn = apps.IconButton("Friends Button", "icons/customers", Hue.Blue, default, share.ShareOnFB).Node;
        share.twitter_Btn = apps.IconButton("Microblog Button", "icons/globe", Hue.Blue, default, share.ShareOnTwitter).Node;
        share.messenger_Btn = apps.IconButton("Messenger Button", "icons/mail", Hue.Green, default, ShareOnWhatsApp).Node;
        return share;
    }

    /// <summary>
    /// The cast turns a negative number into a huge one, so a single comparison keeps both ends of
    /// the array. Restaurant 0 has the limit 5, so its offer starts at level 6.
    /// </summary>
    public bool CanShowShareDialouge() => (uint)GameConstants.tableNumber < levelsToShow.Length
        && gameComplete.table.levelNumber > levelsToShow[GameConstants.tableNumber] && !StoredFlag.Get(PaidKey);

    /// <summary>
    /// Takes the picture while the offer is still hidden, then shows the offer. Behind an ad there is nothing to take.
    /// </summary>
    public void CaptureScreenShot()
    {
        if (!CanShowShareDialouge() || AdsManager_AdmobMediation.Instance.IsAdmobShowingFullScreenAd) return;
        var png = Stage.Current.Screenshot();
        // Without the file there would be nothing to share, so a failed save leaves the offer
        // hidden.
        if (!Save(png)) return;
        imageRef.Png = png;

        var sheet = ShareSheet.Current;
        facebook_Btn.Active = sheet.IsInstalled(ShareTarget.SocialNetwork);
        // The microblog only stands in for a missing social network, so at most two of the three
        // app buttons show.
        twitter_Btn.Active = !facebook_Btn.Active && sheet.IsInstalled(ShareTarget.Microblog);
        messenger_Btn.Active = sheet.IsInstalled(ShareTarget.Messenger);
        // A gpNumber of 2 promises 300 coins.
        coinText.SetPhrase("Earn {0}", GameEconomy.instance.gpNumber * 100 + 100);
        Node.Active = true;
        Node.Play(Pop.Away);
    }

    public void CaptureAndShareSS() => ShareWith(ShareTarget.Anywhere);

    public void ShareOnFB() => ShareWith(ShareTarget.SocialNetwork);

    public void ShareOnTwitter() => ShareWith(ShareTarget.Microblog);

    /// <summary>Sends the bare picture, and hears no result, so it earns nothing.</summary>
    public static void ShareOnWhatsApp() => ShareSheet.Current.Open(new(filePath), ShareTarget.Messenger, null);

    protected override void OnPause(bool isPaused)
    {
        // Called for both pausing and resuming, and only resuming matters here.
        if (isPaused) return;
        if (_result == ShareResult.NotShared)
            Toast.Show(Language.Translate("You have not Shared the Post. Share the post to Get Reward !"), 3);
        if (_result != ShareResult.Shared) return;

        gameComplete.GiveRewardOfShare();
        // From now on CanShowShareDialouge refuses this restaurant.
        StoredFlag.Set(PaidKey, true);
        imageRef.Png = null;
        Node.Active = false;
    }

    /// <summary>
    /// Used by the three rewarded ways to share, which differ only in their target.
    /// </summary>
    void ShareWith(ShareTarget target)
    {
        SoundManager.instance.buttonSound();
        var share = new Share(filePath, "Share With your Friends", "Zestoria", "Zestoria:Fun Cooking Game Download Now",
            Links.Download);
        ShareSheet.Current.Open(share, target, result =>
        {
            Log.Info($"Share result: {result}, selected app: {target}");
            _result = result;
        });
    }

    /// <summary>
    /// Answers false when the disk refuses, after logging why. Errors of other kinds go on to the
    /// caller.
    /// </summary>
    static bool Save(byte[] png)
    {
        try
        {
            // Does nothing if the folder is already there.
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            File.WriteAllBytes(filePath, png);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the picture to share: {error.Message}");
            return false;
        }
    }
}
