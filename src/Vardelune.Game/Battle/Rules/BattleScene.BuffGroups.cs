namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>The six status slot groups of a combatant, and how many slots each holds.</summary>
    public const int BUFF_KIND_NORMAL = 0;
    public const int BUFF_KIND_BAD = 1;
    public const int BUFF_KIND_GOOD = 2;
    public const int BUFF_KIND_ANTI = 3;
    public const int BUFF_KIND_MIND_EYE = 4;
    public const int BUFF_KIND_MIASMA = 5;
    public const int BUFF_KIND_LENGTH = 6;

    public const int BUFF_NORMAL_LENGTH = 7;
    public const int BUFF_BAD_LENGTH = 11;
    public const int BUFF_GOOD_LENGTH = 5;
    public const int BUFF_ANTI_LENGTH = 3;
    public const int BUFF_MIND_EYE_LENGTH = 5;
    public const int BUFF_MIASMA_LENGTH = 5;
}
