/*
 * Gives the calls that show, set up and fade the option buttons empty bodies, so making them
 * changes nothing.
 */
namespace Vardelune.Game;

// The option buttons are not drawn yet.
#pragma warning disable CA1822

public partial class BattleScene
{
    public void Option_SetActive(bool _active) { }

    public void Option_Initialize() { }

    public void Option_SetAlpha(float _alpha) { }

    public void UI_Option_SetEscapeButtonAlpha(float _alpha) { }

    public void UI_Option_SetSituationButtonAlpha(float _alpha) { }
}
