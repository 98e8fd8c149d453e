/*
 * Replaces the content store for a test as soon as it is constructed, and logs requested and
 * cleared bundles in call order.
 */
namespace Fryhaven.Tests;

/// <summary>A content store whose downloads take half a second, and fail for the bundles it is told to.</summary>
sealed class FakeContent : IContentStore
{
    public FakeContent(params string[] failing)
    {
        Failing = [.. failing];
        ContentStore.Current = this;
    }

    public HashSet<string> Failing { get; }
    public List<string> Asked { get; } = [];
    public List<string> Cleared { get; } = [];

    /// <summary>
    /// Never zero, even after a successful download, so size alone never marks a bundle as present.
    /// </summary>
    public long DownloadSize(string bundle) => 1;

    public void ClearCache(string bundle) => Cleared.Add(bundle);

    public IContentDownload Download(string bundle)
    {
        Asked.Add(bundle);
        return new SlowDownload(Failing.Contains(bundle) ? DownloadStatus.Failed : DownloadStatus.Succeeded);
    }

    sealed class SlowDownload(DownloadStatus outcome) : IContentDownload
    {
        int polls;

        public float Progress => polls / 25f;

        /// <summary>
        /// Polls 1 to 24 report Running; the 25th brings Progress to 1 and returns the outcome
        /// fixed at the request.
        /// </summary>
        public DownloadStatus Poll() => ++polls < 25 ? DownloadStatus.Running : outcome;
    }
}
