namespace Vardelune.Game;

/// <summary>Hands out the shared UI materials by index.</summary>
public sealed class MaterialManager : SingletonComponent<MaterialManager>
{
    public const int MATERIAL_NORMAL = 0;
    public const int MATERIAL_GREY = 1;

    public MaterialManagerObject? SelfData;

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        if (!SelfData.IsAlive())
        {
            var data = Util.GetSettingsData<MaterialManagerObject>();
            SelfData = data.IsAlive() ? data : new MaterialManagerObject();
        }
    }

    /// <summary>The material at <paramref name="_id"/>; null outside the list.</summary>
    public Material? GerMaterial(int _id)
    {
        var list = SelfData.IsAlive() ? SelfData.MaterialList : [];
        return _id >= 0 && _id < list.Length ? list[_id] : null;
    }
}
