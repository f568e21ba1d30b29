/*
 * Checks the two questions Preflight answers before a window is opened: whether a display can be
 * used, and where the assets are. The environment and the X probe are passed in as functions, so
 * the display cases need no server, while the asset search runs on a real temporary folder tree.
 */
namespace Vardelune.Desktop.Tests;

public class PreflightTests
{
    /// <summary>
    /// A display that does not answer fails only when Wayland is not set either, and empty names
    /// count as unset.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData(":9", null, false)]
    [InlineData(":9", "wayland-0", true)]
    [InlineData(":7", null, true)]
    public void AWindowNeedsADisplayThatAnswers(string? x11, string? wayland, bool ok)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = x11, ["WAYLAND_DISPLAY"] = wayland };
        // :0 answers, :9 does not, and :7 cannot be asked about, so the window is tried.
        bool? Opens(string name) =>
            name switch
            {
                ":0" => true,
                ":9" => false,
                _ => null,
            };
        // Display returns null when there is nothing to complain about.
        Assert.Equal(ok, Preflight.Display(n => env.GetValueOrDefault(n), Opens) is null);
    }

    [Fact]
    public void AssetsAreFoundBesideTheProgramFirstThenAbove()
    {
        string root = Directory.CreateTempSubdirectory("vardelune-assets").FullName;
        try
        {
            string program = Directory.CreateDirectory(Path.Combine(root, "src", "bin")).FullName;
            Assert.Null(Preflight.FindAssets(program));
            string built = Directory.CreateDirectory(Path.Combine(root, "build", "assets")).FullName;
            // The search starts in src/bin and has to climb to the root to find build/assets
            // there.
            Assert.Equal(built, Preflight.FindAssets(program));
            string beside = Directory.CreateDirectory(Path.Combine(program, "assets")).FullName;
            // Both folders exist by now, so this shows which one wins; creating them in the other
            // order would not test the climb.
            Assert.Equal(beside, Preflight.FindAssets(program));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
