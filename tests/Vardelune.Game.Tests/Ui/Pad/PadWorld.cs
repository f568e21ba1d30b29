/*
 * Builds the smallest scene in which a PadController can run: a touch tracker, a canvas with a
 * base and a lever image, and a runner that calls MainProc on each step. The constructor installs
 * the settings, wires the pad and steps one frame, so tests start from an initialised pad. Dispose
 * must run, because the settings source is static and shared by all pads.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The touch tracker and an on-screen pad whose step runs every frame, as the field runs it; 10 screen pixels are 1 mm.</summary>
public sealed class PadWorld : IDisposable
{
    /// <summary>System settings as the settings screen leaves them.</summary>
    public sealed class Settings : IPadSettings
    {
        public int Input,
            Kind = SaveDataManager.SYS_PAD_KIND_FLOAT,
            Alpha = 100,
            Size = 1;

        public bool Sys_CheckInputKind(int _kind) => Input == _kind;

        public bool Sys_CheckPadKind(int _kind) => Kind == _kind;

        public void Sys_SetPadKind(int _kind) => Kind = _kind;

        public int Sys_GetPadAlpha() => Alpha;

        public int Sys_GetPadSize() => Size;
    }

    sealed class Runner : Component
    {
        public PadController? Pad;

        protected override void Step() => Pad!.MainProc();
    }

    public PadWorld(Settings? settings = null, Action<PadControllerObject>? data = null)
    {
        Sys = settings;
        // Set before the pad exists, so its first read already finds the settings. The lambda
        // returns the live object, so later edits by a test are seen; without settings the pad
        // falls back to its own target size.
        PadController.SettingsSource = settings is null ? null : () => Sys;
        Touches = new TouchWorld();
        var runner = new GameObject(Touches.World, "field").AddComponent<Runner>();
        var canvas = Ui.Canvas(Touches.World, "pad", sortOrder: 5);
        canvas.AddComponent<CanvasScaler>();
        var group = canvas.AddComponent<CanvasGroup>();
        var baseImage = Ui.Image(canvas, "base", Sprite.Whole(new Texture(100, 100)));
        var lever = Ui.Image(baseImage, "lever", Sprite.Whole(new Texture(50, 50)));
        // A touch over UI does not start the pad, so its own images must not catch raycasts and
        // block it.
        baseImage.GetComponent<Image>()!.RaycastTarget = false;
        lever.GetComponent<Image>()!.RaycastTarget = false;
        var padData = new PadControllerObject();
        data?.Invoke(padData);
        Pad = canvas.AddComponent<PadController>(p =>
        {
            p.SelfData = padData;
            p.SelfGroup = group;
            p.SelfRect = baseImage.Rect();
            p.LeverRect = lever.Rect();
        });
        // The runner dereferences Pad on each step, so it must be set before the first one below.
        runner.Pad = Pad;
        Touches.Step();
    }

    public Settings? Sys { get; }
    public TouchWorld Touches { get; }
    public PadController Pad { get; }

    public float Alpha => Pad.SelfGroup!.Alpha;
    public Vector2 BaseAt => Pad.SelfRect!.AnchoredPosition;
    public Vector2 LeverAt => Pad.LeverRect!.AnchoredPosition;

    public void Dispose()
    {
        PadController.SettingsSource = null;
        Touches.Dispose();
    }
}
