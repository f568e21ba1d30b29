namespace Vardelune.Game;

/// <summary>Spreads the enemy panels, and the sprites standing on them, as wide as the row allows for the enemies now standing.</summary>
public sealed class EnemyRowSpread : Component
{
    /// <summary>The widest gap between panels: wide enough that Greymane and a wolf beside it stand clear of each other.</summary>
    public float MaxGap = 240;

    public float PanelWidth = 360;

    protected override void LateStep()
    {
        var row = GetComponent<HorizontalLayoutGroup>();
        if (!row.IsAlive() || Transform is not RectTransform rect)
            return;
        int standing = 0;
        foreach (var child in rect.Children)
            if (child.GameObject.ActiveSelf)
                standing++;
        float room = standing > 1 ? (rect.Rect.Width - standing * PanelWidth) / (standing - 1) : MaxGap;
        row.Spacing = Math.Clamp(room, 0f, MaxGap);
    }
}
