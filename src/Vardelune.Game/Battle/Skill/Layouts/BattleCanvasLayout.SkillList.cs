/*
 * Builds the skill window's scroll list, tagged so that Skill_GetList can find it again.
 */
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    static void SkillList(GameObject _data) =>
        SkillListLayout.Build(_data, SkillListWidth, SkillRowHeight, BattleScene.SKILL_MAX_LENGTH, Theme.Space.S, BattleScene.TAG_SKILL_LIST_CONTENT);
}
