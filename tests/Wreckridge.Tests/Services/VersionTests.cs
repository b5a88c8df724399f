/*
 * Compares AppServices.Version with the Version element of the nearest Directory.Build.props,
 * found by climbing from the test output folder.
 */
using System.Xml.Linq;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Services;

public class VersionTests
{
    [Fact]
    public void The_version_is_the_one_in_the_build_settings_without_the_commit()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // At the root of the drive Parent is null, so the search ends in a clear exception instead
        // of looping.
        while (!File.Exists(Path.Combine(folder.FullName, "Directory.Build.props")))
        {
            folder = folder.Parent ?? throw new InvalidOperationException("no Directory.Build.props above the tests");
        }
        var props = XDocument.Load(Path.Combine(folder.FullName, "Directory.Build.props"));

        // Single throws if the element is missing or repeated. Exact equality means that a suffix
        // such as "+abc123" fails the test.
        Assert.Equal(props.Descendants("Version").Single().Value, AppServices.Version);
    }
}
