using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

static partial class ThemeSample
{
    /// <summary>A finger the shot lays on the screen: held or lifted at one point.</summary>
    sealed class Finger : IInputSource
    {
        public Vector2 At;
        public bool Held;

        public void Poll(InputFrame frame)
        {
            frame.Pointer = At;
            frame.TouchHeld = Held;
        }
    }

    /// <summary>The settings of a player who keeps the pad fixed in its corner at full size and opacity.</summary>
    sealed class FixedPad : IPadSettings
    {
        public bool Sys_CheckInputKind(int _kind) => _kind == SaveDataManager.SYS_INPUT_KIND_PAD;

        public bool Sys_CheckPadKind(int _kind) => _kind == SaveDataManager.SYS_PAD_KIND_FIXED;

        public void Sys_SetPadKind(int _kind) { }

        public int Sys_GetPadAlpha() => 100;

        public int Sys_GetPadSize() => 1;
    }

    static readonly Vector2 TapAt = new(520, 620);

    /// <summary>The theme's sample with the on-screen pad fixed in its corner and a tap mark growing where a finger has just lifted.</summary>
    public static World BuildTouch(string assetDir, string lang)
    {
        var world = Build(assetDir, lang);
        var finger = new Finger { At = TapAt };
        world.Input.Source = finger;
        new GameObject(world, "touch").AddComponent<MultiTouchManager>();
        TouchMarksLayout.Build(world);
        PadController.SettingsSource = static () => new FixedPad();
        var pad = PadLayout.Build(world);
        world.Step(1f / 60f);
        finger.Held = true;
        world.Step(1f / 60f);
        finger.Held = false;
        // A third of the way through its life the ring has grown and begun to fade.
        for (int i = 0; i < 6; i++)
        {
            pad.MainProc();
            world.Step(1f / 60f);
        }
        return world;
    }

    /// <summary>Lets later worlds read the player's own settings again.</summary>
    public static void EndTouch() => PadController.SettingsSource = null;
}
