namespace Vardelune.Testing;

/// <summary>What one stretch of play showed and asked for, and the minutes a person new to the game would likely spend on it.</summary>
public sealed class PlayCounts
{
    // A person's pace: reading speed by language plus a second to take in each page, a few seconds a choice, five to pick a
    // round's commands, twenty a menu visit; walking is doubled, for the wrong turns, the optional talk and the chests the pilot skips.
    const float EN_CHARS_PER_SECOND = 15f;
    const float JA_CHARS_PER_SECOND = 8f;
    const float SECONDS_PER_PAGE = 1f;
    const float SECONDS_PER_CHOICE = 3f;
    const float SECONDS_PER_ROUND = 5f;
    const float SECONDS_PER_MENU = 20f;
    const float EXPLORING = 2f;
    const float FRAMES_PER_SECOND = 60f;

    public int Pages,
        Chars,
        Choices,
        Cells,
        Maps,
        Battles,
        Wandering,
        Defeats,
        Rounds,
        Commands,
        Menus;
    public long Frames,
        WalkFrames,
        TalkFrames,
        BattleFrames;

    public PlayCounts Add(PlayCounts o)
    {
        Pages += o.Pages;
        Chars += o.Chars;
        Choices += o.Choices;
        Cells += o.Cells;
        Maps += o.Maps;
        Battles += o.Battles;
        Wandering += o.Wandering;
        Defeats += o.Defeats;
        Rounds += o.Rounds;
        Commands += o.Commands;
        Menus += o.Menus;
        Frames += o.Frames;
        WalkFrames += o.WalkFrames;
        TalkFrames += o.TalkFrames;
        BattleFrames += o.BattleFrames;
        return this;
    }

    /// <summary>Seconds a person spends reading the stretch's talk, in the language it was shown in.</summary>
    public float ReadingSeconds(string lang) => Chars / (lang == "ja" ? JA_CHARS_PER_SECOND : EN_CHARS_PER_SECOND) + Pages * SECONDS_PER_PAGE;

    /// <summary>
    /// A person's minutes: the frames of fades, scenes and battle animations as the game ran them, reading in place of the frames
    /// the talk was on screen, the walking stretched for exploring, and the thinking the pilot never needed.
    /// </summary>
    public float Minutes(string lang)
    {
        float other = (Frames - WalkFrames - TalkFrames - BattleFrames) / FRAMES_PER_SECOND;
        float talk = MathF.Max(TalkFrames / FRAMES_PER_SECOND, ReadingSeconds(lang)) + Choices * SECONDS_PER_CHOICE;
        float battle = BattleFrames / FRAMES_PER_SECOND + Rounds * SECONDS_PER_ROUND;
        float walk = WalkFrames / FRAMES_PER_SECOND * EXPLORING;
        return (other + talk + battle + walk + Menus * SECONDS_PER_MENU) / 60f;
    }

    /// <summary>One line a later developer can compare against.</summary>
    public string Summary(string stretch, string lang) =>
        $"{stretch}: {Minutes(lang):0.0} min; pages {Pages} ({Chars} chars, read {ReadingSeconds(lang) / 60f:0.0} min), choices {Choices}, "
        + $"cells {Cells}, maps {Maps}, battles {Battles} ({Wandering} wandering, {Defeats} lost), rounds {Rounds}, commands {Commands}, menus {Menus}, "
        + $"frames {Frames} (walk {WalkFrames}, talk {TalkFrames}, battle {BattleFrames})";
}
