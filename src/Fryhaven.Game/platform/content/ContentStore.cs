namespace Fryhaven.Game.Platform;

/// <summary>Supplies the bundles of files that the later maps and restaurants need. A bundle is named after its scene.</summary>
internal interface IContentStore
{
    /// <summary>The bytes still to fetch before the bundle's scene can open; 0 when it is ready.</summary>
    long DownloadSize(string bundle);

    IContentDownload Download(string bundle);

    /// <summary>Forgets a bundle, so that its next download starts afresh.</summary>
    void ClearCache(string bundle);
}

internal enum DownloadStatus { Running, Succeeded, Failed }

/// <summary>One bundle on its way. Its owner polls it once a frame until it no longer runs.</summary>
internal interface IContentDownload
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    DownloadStatus Poll();
}

/// <summary>The content store in use.</summary>
internal static class ContentStore
{
    public static IContentStore Current { get; set; } = new InstalledContent();

    /// <summary>Whether this edition of the game has the scene at all.</summary>
    public static bool Has(string sceneName) => Scenes.Exists(sceneName);
}
