namespace Vardelune.Game;

/// <summary>The logo scene: a night-blue back image, the canvas the logos appear on, and its controller with the shipped timing.</summary>
public static class LogoSceneLayout
{
    public const string STUDIO_LOGO_PATH = "Prefabs/Logo/logo_studio";
    public const string TITLE_LOGO_PATH = "Prefabs/Logo/logo_title";

    /// <summary>Catalogue keys of the two logo pictures, in the order they are shown.</summary>
    public static readonly (string Path, string Texture)[] Logos = [(STUDIO_LOGO_PATH, "logo/studio_mark"), (TITLE_LOGO_PATH, "logo/vardelune_logo")];

    public static LogoScene Build(World _world, AssetStore _assets)
    {
        var canvas = Ui.Canvas(_world, "LogoCanvas");
        var back = Ui.Panel(canvas, "Back", color: Theme.NightDeep).Stretch();
        var create = Ui.Node(canvas, "Logos").Stretch();
        var controller = new GameObject(_world, "LogoScene");
        return controller.AddComponent<LogoScene>(s =>
        {
            s.SelfData = Shipped(_assets);
            s.m_createCanvas = create.Transform;
            s.m_backImage = back.GetComponent<Image>();
        });
    }

    /// <summary>Each logo eases in, holds, and eases out over its view time.</summary>
    public static LogoSceneObject Shipped(AssetStore _assets) =>
        new()
        {
            Logos = [.. Logos.Select(l => _assets.Load<GameObject>(l.Path)).OfType<GameObject>()],
            LogoViewTime = 2f,
            LogoAlphaMotion = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1f), new Keyframe(0.8f, 1f), new Keyframe(1f, 0f)),
        };

    /// <summary>A logo template: the picture at its own size, centred, hidden until the scene copies it.</summary>
    public static GameObject LogoTemplate(Transform _shelf, string _name, Texture? _texture)
    {
        var logo = Ui.Image(_shelf.GameObject, _name, _texture.IsAlive() ? Sprite.Whole(_texture) : null).Anchor(AnchorPoint.Center);
        logo.GetComponent<Image>()!.RaycastTarget = false;
        logo.SetActive(false);
        return logo;
    }
}
