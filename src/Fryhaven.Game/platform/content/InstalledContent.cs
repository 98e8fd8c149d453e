using System.Xml;
using System.Xml.Linq;

namespace Fryhaven.Game.Platform;

/// <summary>
/// The content store of the desktop game. Every bundle is installed, as the art named after its scene ("Table 3" is the
/// folder art/table3), so a download reads and checks the bundle's files in the background and then remembers that they are sound.
/// </summary>
internal sealed class InstalledContent : IContentStore
{
    public long DownloadSize(string bundle) => FilesToFetch(bundle).Sum(file => new FileInfo(file).Length);

    public IContentDownload Download(string bundle) => new FileCheck(bundle, FilesToFetch(bundle));

    public void ClearCache(string bundle) => Store.Delete(ReadyKey(bundle));

    static string ReadyKey(string bundle) => "BundleReady" + bundle;

    static string[] FilesToFetch(string bundle) => Store.Has(ReadyKey(bundle)) ? [] : FilesOf(bundle);

    /// <summary>A later map brings its world's sheet of scenery ("Map_2" is art/map/world2.svg); anything else its folder.</summary>
    static string[] FilesOf(string bundle)
    {
        var name = string.Concat(bundle.Where(char.IsAsciiLetterOrDigit)).ToLowerInvariant();
        return name.StartsWith("map", StringComparison.Ordinal) && name.Length > 3
            ? ContentFiles.In("art/map", $"world{name[3..]}.svg")
            : ContentFiles.In("art/" + name, "*.svg");
    }

    sealed class FileCheck(string bundle, string[] files) : IContentDownload
    {
        int filesDone;
        bool isBusy, hasFailed;

        public float Progress => files.Length == 0 ? 1 : (float)filesDone / files.Length;

        public DownloadStatus Poll()
        {
            if (Store.Has(ReadyKey(bundle))) return DownloadStatus.Succeeded;
            if (hasFailed || !Network.IsReachable) return DownloadStatus.Failed;
            if (filesDone == files.Length)
            {
                Store.SetInt(ReadyKey(bundle), 1);
                return DownloadStatus.Succeeded;
            }
            if (!isBusy) CheckNextFile();
            return DownloadStatus.Running;
        }

        void CheckNextFile()
        {
            isBusy = true;
            var file = files[filesDone];
            Stage.Current.InBackground(() => ProblemWith(file), problem =>
            {
                isBusy = false;
                hasFailed = problem is not null;
                if (hasFailed) Log.Warning($"The bundle {bundle} is damaged: {file}: {problem}");
                else filesDone++;
            });
        }

        static string? ProblemWith(string file)
        {
            try
            {
                return XDocument.Load(file).Root?.Name.LocalName == "svg" ? null : "it is not a sheet of pictures";
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or XmlException)
            {
                return error.Message;
            }
        }
    }
}
