/*
 * Picks the template an NPC or event is built from, preferring the one in the settings and falling
 * back to the asset store by path.
 */
namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    public GameObject? GetNpcSingleTemplate() => Template(SelfData.NpcSingleTemplate, NpcLayout.SINGLE_PATH);

    public GameObject? GetNpcMultiTemplate() => Template(SelfData.NpcMultiTemplate, NpcLayout.MULTI_PATH);

    public GameObject? GetNpcEffectTemplate() => Template(SelfData.NpcEffectTemplate, NpcLayout.EFFECT_PATH);

    public GameObject? GetEventTemplate() => Template(SelfData.EventTemplate, NpcLayout.EVENT_PATH);

    /// <summary>
    /// Kinds other than MultiAnim and Effect get the single template, including a kind added later
    /// without its own case.
    /// </summary>
    public GameObject? GetNpcTemplate(MapDataNPC.eNpcViewkind _kind) =>
        _kind switch
        {
            MapDataNPC.eNpcViewkind.MultiAnim => GetNpcMultiTemplate(),
            MapDataNPC.eNpcViewkind.Effect => GetNpcEffectTemplate(),
            _ => GetNpcSingleTemplate(),
        };

    /// <summary>The settings' template, else the game's own built one of that path.</summary>
    GameObject? Template(GameObject? _authored, string _path)
    {
        if (_authored.IsAlive())
            return _authored;
        var assets = World.GetSystem<AssetStore>();
        // HasTemplate is asked first, so an unregistered path gives null without reaching Load.
        return assets is not null && assets.HasTemplate(_path) ? assets.Load<GameObject>(_path) : null;
    }
}
