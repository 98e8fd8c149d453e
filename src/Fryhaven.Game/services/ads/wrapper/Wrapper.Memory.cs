/*
 * Answers whether free memory is too low for a step, by reading the memory file anew at each check
 * and comparing whole megabytes with the caller's threshold. With isMemoryThreshold off, nothing
 * is read or reported and no step is refused.
 */
namespace Fryhaven.Game.Services;

// The memory gates. Each threshold is the free memory, in MB, at or below which its step is refused.
internal sealed partial class AdsManager_AdmobMediation
{
    const int NoInitilizationBelow = 100, NoSmallBannerBelow = 150, NoAnyInterstitialBelow = 200, NoAppOpenBelow = 200;
    const int NoAnyRewardedBelow = 250, NoInterstitialStaticAbove = 300, NoRewardedInterstitialAbove = 350;

    public bool isMemoryThreshold, isLowMemoryAnalytics = true;
    public string memoryInfoFile = "/proc/meminfo";

    /// <summary>In kB, as last read.</summary>
    long memoryAvailable;

    bool IsLowMemory(int threshold) => isMemoryThreshold && LowMemoryAndEventSend(threshold);

    bool LowMemoryAndEventSend(int threshold)
    {
        var isKnown = LoadMemoryInfo();
        var megabytes = memoryAvailable / 1024;
        var isLow = isKnown && megabytes <= threshold;
        // Low readings are named by the next multiple of 50: 120 MB gives 120 / 50 + 1 = 3, so
        // "less than 150".
        var bucket = !isKnown ? "defaultValue"
            : isLow && megabytes < 500 ? $"less than {(megabytes / 50 + 1) * 50}"
            : "greater than 500";
        if (isLowMemoryAnalytics) Analytics.Send("MemoryInfo", ("lowMemory", bucket));
        return isLow;
    }

    bool LoadMemoryInfo()
    {
        try
        {
            var line = File.ReadLines(memoryInfoFile)
                .FirstOrDefault(line => line.Contains("memavailable", StringComparison.OrdinalIgnoreCase));
            // Gathers the line's digits: 2048000 kB is later taken as 2000 MB. Text without digits
            // does not parse and leaves the earlier reading.
            if (long.TryParse(string.Concat((line ?? "").Where(char.IsAsciiDigit)), out var kilobytes))
                memoryAvailable = kilobytes;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // An unreadable file counts as unknown, which LowMemoryAndEventSend treats as not low.
            return false;
        }
    }
}
