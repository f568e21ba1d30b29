/*
 * Builds the list under the tag by which Skill_GetList finds it.
 */
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class MenuSkillCanvas
{
    static void List(GameObject _data) => SkillListLayout.Build(_data, ListWidth, RowHeight, VisibleRows, Theme.Space.L, MenuScene.SKILL_LIST_TAG);
}
