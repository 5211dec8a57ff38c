/*
 * Answers calls about the device with the desktop's own figures; memory comes in units of 2^30
 * bytes.
 */
namespace Crunchway.Phone;

internal sealed class CommonCoreUtil(Journal journal) : AndroidObject("com.tarnwick.plumet.CommonCoreUtil", journal)
{
    private const float BytesPerGigabyte = 1 << 30;

    public string GetBuildBrand() => "desktop";

    public float getMemory() => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerGigabyte;
}
