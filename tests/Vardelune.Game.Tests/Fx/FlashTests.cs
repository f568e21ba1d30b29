/*
 * Checks the colour pulse that FlashManager applies to images and buttons. Each entry of
 * SettingList is a kind that swings between its MinColor and MaxColor. As the world steps, the
 * manager writes the current colour of a kind, held in ProcColorList, to the images registered
 * under it. The tests register an image or a button, step the world and compare colours; a step is
 * a sixtieth of a second, so 30 of them make one swing of kind 0.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class FlashTests : IDisposable
{
    static readonly Color Black = new(0, 0, 0, 1);
    /// <summary>
    /// Its channels differ, while colours between black and white have equal ones, so a resting
    /// image cannot be mistaken for a pulsing one.
    /// </summary>
    static readonly Color Rest = new(0.2f, 0.4f, 0.6f, 1);
    readonly FrameWorld _game = new();
    readonly FlashManager _flash;
    readonly GameObject _canvas;

    public FlashTests()
    {
        var data = new FlashManagerObject
        {
            SettingList =
            [
                new()
                {
                    // Kind 0 sets no ProcTime and takes half a second for a swing; kind 1 runs the
                    // other way, from white to black, over one second.
                    DefaultColor = Rest,
                    MinColor = Black,
                    MaxColor = Color.White,
                },
                new()
                {
                    DefaultColor = Rest,
                    MinColor = Color.White,
                    MaxColor = Black,
                    ProcTime = 1f,
                },
            ],
        };
        _flash = _game.Root.AddComponent<FlashManager>(f => f.SelfData = data);
        _canvas = Ui.Canvas(_game.World, "c");
    }

    public void Dispose() => _game.Dispose();

    Image NewImage() => Ui.Image(_canvas, "i", null).GetComponent<Image>()!;

    (Button, Image) NewButton()
    {
        var go = Ui.Image(_canvas, "b", null);
        return (go.AddComponent<Button>(), go.GetComponent<Image>()!);
    }

    [Fact]
    public void AKindStartsAtRestAndEachSwingEndsExactlyOnItsColour()
    {
        var setting = new FlashSetting
        {
            DefaultColor = Rest,
            MinColor = Black,
            MaxColor = Color.White,
            NowColor = Black,
        };
        setting.Initialize();
        Assert.Equal(Rest, setting.GetNowColor());
        // The swing starts from MinColor, not from the rest colour, so 0.25 s of 0.5 s gives grey
        // 0.5. Another 0.25 s reaches white and turns the sign to -1, and 0.125 s more comes back
        // by a quarter, to 0.75.
        setting.ProcFlash(0.25f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), setting.GetNowColor());
        setting.ProcFlash(0.25f);
        Assert.Equal((Color.White, -1), (setting.GetNowColor(), setting.NowSign));
        setting.ProcFlash(0.125f);
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f, 1), setting.GetNowColor());
    }

    [Fact]
    public void RegisteredImagesFollowTheirKindFrameByFrame()
    {
        var image = NewImage();
        _flash.AddImage(image, 0);
        // 15 steps are 0.25 s, half a swing; 30 land exactly on white and turn it round; 45 are
        // halfway down again.
        _game.Step(15);
        Assert.InRange(image.Color.R, 0.48f, 0.52f);
        Assert.Equal(1, _flash.SelfData!.SettingList[0].NowSign);
        _game.Step(15);
        Assert.Equal(Color.White, image.Color);
        Assert.Equal(-1, _flash.SelfData.SettingList[0].NowSign);
        _game.Step(15);
        Assert.InRange(image.Color.R, 0.48f, 0.52f);
    }

    [Fact]
    public void AnImageKeepsItsFirstKindAndAClearLetsItTakeAnother()
    {
        var image = NewImage();
        _flash.AddImage(image, 1);
        // This second registration is ignored while the first stands, so the image goes on
        // following kind 1.
        _flash.AddImage(image, 0);
        _game.Step(15);
        Assert.Equal(_flash.ProcColorList[1], image.Color);
        Assert.Single(_flash.ImageList);

        _flash.ClearImage();
        _flash.AddImage(image, 0);
        _game.Step();
        Assert.Equal(_flash.ProcColorList[0], image.Color);
        // Removal leaves the image with the colour it last had; it does not go back to rest.
        _flash.RemoveImage(image);
        var kept = image.Color;
        _game.Step(5);
        Assert.Equal(kept, image.Color);
    }

    [Fact]
    public void AButtonPulsesWhileInteractableRestsOtherwiseAndIsLeftAloneWhenSwitchedOff()
    {
        var (button, image) = NewButton();
        _flash.AddButton(button, image, 0);
        // The same image is not added to the button twice, and its kind stays 0.
        _flash.AddButton(button, image, 1);
        _game.Step(10);
        Assert.Equal(_flash.ProcColorList[0], image.Color);
        Assert.Single(_flash.ButtonDic[button]);

        button.Interactable = false;
        _game.Step();
        Assert.Equal(Rest, image.Color);

        button.Interactable = true;
        // A button that is switched off is skipped, not put to rest, so a colour written from
        // outside stays.
        _flash.SetFlashEnable(button, false);
        image.Color = Black;
        _game.Step(5);
        Assert.Equal(Black, image.Color);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void RemovingAButtonRestsItsImagesUnlessTheyAreAboutToGo(bool canDestroy, bool rests)
    {
        var (button, image) = NewButton();
        _flash.AddButton(button.GameObject, 0);
        _game.Step(10);
        // With canDestroy false the image gets its DefaultColor within this call. With true it
        // keeps its pulse colour, about 0.33 grey after 10 steps of kind 0, and later steps do not
        // change it.
        _flash.RemoveButton(button, canDestroy);
        Assert.Equal(rests, image.Color == Rest);
        _game.Step(3);
        Assert.Empty(_flash.ButtonList);
        Assert.Equal(rests, image.Color == Rest);
    }

    [Fact]
    public void AnAuthoredEntryRegistersItsImageAndLeavesWithIt()
    {
        var image = NewImage();
        image.GameObject.AddComponent<ImageFlashEntry>(e => e.EntryFlashKind = 1);
        _game.Step(20);
        Assert.Equal(_flash.ProcColorList[1], image.Color);
        // Destroying the object is enough to unregister the image by the next step, with no call
        // to RemoveImage.
        _game.World.Destroy(image.GameObject);
        _game.Step();
        Assert.Empty(_flash.ImageList);
    }

    [Fact]
    public void MaterialsAreNormalThenGrey()
    {
        var materials = _game.Root.AddComponent<MaterialManager>();
        Assert.Equal(ShaderKind.Normal, materials.GerMaterial(0)!.Shader);
        Assert.Equal(ShaderKind.Grey, materials.GerMaterial(1)!.Shader);
        // An index past the last material or below 0 gives null instead of throwing.
        Assert.Null(materials.GerMaterial(2));
        Assert.Null(materials.GerMaterial(-1));
    }
}
