using System.Text.Json.Serialization;

namespace Vardelune.Game;

/// <summary>Tuning of the field scene: the pad's template, the cover times before the menu and after a load, and the balloon pictures.</summary>
public sealed class MapSceneObject : SettingsAsset
{
    [JsonIgnore]
    public GameObject? MapCanvasTemplate;

    [JsonIgnore]
    public GameObject? PadTemplate;

    [JsonIgnore]
    public GameObject? PadChangeButton;

    public float MenuGotoFadeTime = 0.25f;
    public float InitEventFadeOutTime = 0.15f;

    [JsonIgnore]
    public Sprite[] m_emotionSprites = [];
}
