using System.Runtime;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// A scene's build leaves garbage behind (rendered pictures, font atlases, music on its way, the old scene),
/// much of it in the large-object heap, which is never compacted by itself. Once a new scene has settled,
/// one full compacting collection gives that memory back to the system, and so does malloc's trim. It costs
/// a few milliseconds, once per scene, in the frames right after a load, which are a hitch anyway. The music's
/// renders leave the most (tens of megabytes a loop before it is compressed): the same is done once they are all in.
/// </summary>
sealed class SettledMemory(Func<bool> rendersMusic)
{
    /// <summary>Frames after a load before the collection: by then the scene has drawn and uploaded its pictures.</summary>
    const int SettleFrames = 30;

    int framesLeft;
    bool musicWasRendering;

    public void SceneLoaded(string scene) => framesLeft = SettleFrames;

    /// <summary>Once a frame, after it is drawn.</summary>
    public void FrameEnded()
    {
        var rendering = rendersMusic();
        if (musicWasRendering && !rendering)
        {
            framesLeft = 1;
        }
        musicWasRendering = rendering;
        if (framesLeft == 0 || --framesLeft > 0)
        {
            return;
        }
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GlibcAllocator.Trim();
    }
}
