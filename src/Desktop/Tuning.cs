using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Xml.Serialization;
using Tarvosk.Content;

namespace Tarvosk.Desktop;

// Stryker disable all: only the built game runs this, once as it starts; what it changes is how soon a scene first opens and
// how much memory goes back, which nobody can see but against a clock.

/// <summary>What the process does once, so that scenes change quickly and give their memory back.</summary>
public static class Tuning
{
    const int MmapThresholdOption = -3, LargeBlock = 1 << 20;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int SetAllocatorOption(int option, int value);

    /// <summary>The warm-up goes on in the background, while the splash plays.</summary>
    public static Task Apply()
    {
        // Left to itself, the GNU allocator keeps freed textures and music in its heap for good.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            Marshal.GetDelegateForFunctionPointer<SetAllocatorOption>(mallopt)(MmapThresholdOption, LargeBlock);
        return Task.Factory.StartNew(CompileAhead, TaskCreationOptions.LongRunning);
    }

    // Otherwise each scene would be compiled in the frame that first opens it.
    static void CompileAhead()
    {
        // An XML serializer writes its reader when it is first made: the mission table's would hold up the first change of scene.
        foreach (var stored in new[] { typeof(VuskRunner.MissionsData.MissionContainer), typeof(VuskRunner.CachedApp[]) })
            _ = new XmlSerializer(stored);

        const BindingFlags Own =
            BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        Type[] anchors = [typeof(GameContent), typeof(VuskRunner.Model), typeof(Runtime), typeof(nkast.Aether.Physics2D.Dynamics.World)];
        foreach (var type in anchors.SelectMany(anchor => anchor.Assembly.GetTypes()).Where(type => !type.IsSubclassOf(typeof(Delegate))))
            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
