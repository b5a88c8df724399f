using System.Reflection;
using System.Runtime.CompilerServices;
using Wreckridge.Platform.Core;
using Xunit.Sdk;

namespace Wreckridge.Tests;

/// <summary>
/// Every test gets its own engine state (world, store, settings, clock, log sinks), made on its first
/// use, so tests run side by side. Taken before the body runs, so a test class's constructor, body and
/// Dispose share one even when the body first touches the engine inside an await.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
sealed class OwnAmbientAttribute : BeforeAfterTestAttribute
{
#pragma warning disable CA2255 // the test assembly is the program here: nothing may touch the engine before this
    [ModuleInitializer]
    internal static void IsolateTests() => Ambient.IsolateFlows();
#pragma warning restore CA2255

    public override void Before(MethodInfo methodUnderTest) => Ambient.Enter();
}
