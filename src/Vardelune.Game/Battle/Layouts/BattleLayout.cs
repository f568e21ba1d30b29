using System.Numerics;

namespace Vardelune.Game;

/// <summary>The battle scene: its fixed camera over the enemy line and the party line, and the controller.</summary>
public static class BattleLayout
{
    /// <summary>Half the view's height: 10.8 units tall and 19.2 wide, 100 reference pixels a unit.</summary>
    public const float CAMERA_HALF_HEIGHT = 5.4f;

    /// <summary>Where the enemies stand: their feet on this line, spread about the middle.</summary>
    public const float ENEMY_LINE_Y = -0.6f;

    /// <summary>Where effects on party members land: the middle of the party panels along the bottom of the screen.</summary>
    public const float PARTY_LINE_Y = -3.9f;

    public static BattleScene Build(World _world)
    {
        var camera = new GameObject(_world, "BattleCamera") { Tag = Camera.MainTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = CAMERA_HALF_HEIGHT;
            c.ClearsBackground = true;
            c.Background = Theme.NightDeep;
        });
        var scene = new GameObject(_world, "BattleScene").AddComponent<BattleScene>(scene =>
        {
            var view = new SceneBattleView();
            view.Bind(scene);
            scene.m_view = view;
        });
        BattleCanvasLayout.Build(_world, scene);
        ResultLayout.Build(_world, scene);
        GameOverLayout.Build(_world, scene);
        return scene;
    }
}
