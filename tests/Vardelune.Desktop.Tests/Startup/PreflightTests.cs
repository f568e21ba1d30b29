namespace Vardelune.Desktop.Tests;

public class PreflightTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void AWindowNeedsADisplay(string? x11, string? wayland, bool ok)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = x11, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(ok, Preflight.Display(n => env.GetValueOrDefault(n)) is null);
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
            Assert.Equal(built, Preflight.FindAssets(program));
            string beside = Directory.CreateDirectory(Path.Combine(program, "assets")).FullName;
            Assert.Equal(beside, Preflight.FindAssets(program));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
