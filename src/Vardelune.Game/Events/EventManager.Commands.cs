namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>Gives the sound, talk, choice, message, caption, fade, camera and battle groups their handlers.</summary>
    public void UseStoryCommands()
    {
        SetCommandHandler(EventCommandGroup.Bgm, BgmCommand);
        SetCommandHandler(EventCommandGroup.Se, SeCommand);
        SetCommandHandler(EventCommandGroup.Talk, TalkCommand);
        SetCommandHandler(EventCommandGroup.Select, SelectCommand);
        SetCommandHandler(EventCommandGroup.SysMes, SysMesCommand);
        SetCommandHandler(EventCommandGroup.Telop, TelopCommand);
        SetCommandHandler(EventCommandGroup.Fade, FadeCommand);
        SetCommandHandler(EventCommandGroup.Camera, CameraCommand);
        SetCommandHandler(EventCommandGroup.Battle, BattleCommand);
    }

    /// <summary>A time operand: hundredths of a second, or of a unit, in a signed short.</summary>
    float ReadEventTime() => GetReadEventFloatToShort(2);

    /// <summary>The count and the ids of a multi-load, turned into names.</summary>
    string[] ReadNames(Func<int, string> _name)
    {
        int count = ReadEventShort();
        var names = new string[Math.Max(count, 0)];
        for (int i = 0; i < names.Length; i++)
            names[i] = _name(ReadEventShort());
        return names;
    }
}
