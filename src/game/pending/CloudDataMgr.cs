/*
 * Offers a cloud loading call that returns at once and changes nothing.
 */
namespace Bathhouse;

public static class CloudDataMgr
{
    public static void LoadCloudData() { }
}
