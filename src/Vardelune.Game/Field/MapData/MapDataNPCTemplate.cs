/*
 * Fills in an NPC record from shared rows. CopyTemplateData finds a row by its id and hands it,
 * with the switches at the same index, to Merge, which handles view, collision and layer fields
 * itself and passes the rest to MergeMoves and MergeAnimation. The NPC is changed in place, and a
 * field whose switch is off keeps the value it had. Arrays go through two copy helpers that differ
 * in what they do with a longer array of the NPC's.
 */
namespace Vardelune.Game;

/// <summary>Shared NPC values: template rows, and per row the switches of the fields a merge copies.</summary>
[SharedOnCopy]
public sealed class MapDataNPCTemplate : EngineObject
{
    public MapDataNPC[] Datas = [];

    /// <summary>Parallel to <see cref="Datas"/>.</summary>
    public MapDataNpcUseData[] UseDatas = [];

    /// <summary>Merges the first row whose SelfID is <paramref name="_use_id"/> into the NPC, field by switched-on field.</summary>
    public void CopyTemplateData(MapDataNPC _obj, int _use_id)
    {
        int row = Array.FindIndex(Datas, d => d.SelfID == _use_id);
        // No match gives -1. A row beyond the end of UseDatas has no switches, so with 5 rows and
        // 3 switch entries a match at index 3 or 4 leaves the NPC untouched.
        if (row < 0 || row >= UseDatas.Length)
            return;
        Merge(_obj, Datas[row], UseDatas[row]);
    }

    /// <summary>
    /// SelfID, the template choice and the event data have no switch, so the NPC keeps its own
    /// whatever the row holds.
    /// </summary>
    static void Merge(MapDataNPC o, MapDataNPC t, MapDataNpcUseData u)
    {
        if (u.Use_ViewKind)
            o.ViewKind = t.ViewKind;
        if (u.Use_Position)
            o.Position = t.Position;
        if (u.Use_Scale)
            o.Scale = t.Scale;
        if (u.Use_CollisionPlayer)
            o.IsCollisionPlayer = t.IsCollisionPlayer;
        if (u.Use_CollisionMap)
            o.IsCollisionMap = t.IsCollisionMap;
        if (u.Use_CollisionRect)
            o.CollisionRect = t.CollisionRect;
        if (u.Use_LayerFixedZ)
            o.LayerFixedZ = t.LayerFixedZ;
        if (u.Use_LayerKind)
            o.LayerKind = t.LayerKind;
        if (u.Use_LayerPriorityLevel)
            o.LayerPriorityLevel = t.LayerPriorityLevel;
        MergeMoves(o, t, u);
        MergeAnimation(o, t, u);
    }

    static void MergeMoves(MapDataNPC o, MapDataNPC t, MapDataNpcUseData u)
    {
        if (u.Use_IsAutoMoving)
            o.IsAutoMoving = t.IsAutoMoving;
        if (u.Use_AutoMoveKind)
            o.AutoMoveKind = t.AutoMoveKind;
        if (u.Use_AutoMovingSpeed)
            o.AutoMovingSpeed = t.AutoMovingSpeed;
        // One switch moves both bounds, so a minimum is not paired with a maximum from elsewhere.
        if (u.Use_AutoMovingInterval)
            (o.AutoMovingIntervalMin, o.AutoMovingIntervalMax) = (t.AutoMovingIntervalMin, t.AutoMovingIntervalMax);
        // With the switch on, a null array in the row clears the NPC's own.
        if (u.Use_CanAutoMoveRects)
            o.CanAutoMoveRects = CopySameLength(o.CanAutoMoveRects, t.CanAutoMoveRects);
        if (u.Use_AutoMovingDistance)
            (o.AutoMovingDistanceMin, o.AutoMovingDistanceMax) = (t.AutoMovingDistanceMin, t.AutoMovingDistanceMax);
        if (u.Use_AutoMovingDirection)
            o.AutoMovingDirection = t.AutoMovingDirection;
        if (u.Use_AutoMovingLines)
            o.AutoMovingLines = CopySameLength(o.AutoMovingLines, t.AutoMovingLines);
    }

    static void MergeAnimation(MapDataNPC o, MapDataNPC t, MapDataNpcUseData u)
    {
        if (u.Use_AnimCtrlNames)
            o.AnimCtrlNames = CopyAtLeast(o.AnimCtrlNames, t.AnimCtrlNames);
        if (u.Use_AnimIndexs)
            o.AnimIndexs = CopyAtLeast(o.AnimIndexs, t.AnimIndexs);
        if (u.Use_AnimDirection)
            o.AnimDirection = t.AnimDirection;
        if (u.Use_AnimPlayMode)
            o.AnimPlayMode = t.AnimPlayMode;
        if (u.Use_AnimDirectionFixed)
            o.AnimDirectionFixed = t.AnimDirectionFixed;
        if (u.Use_IsAnimPlaying)
            o.IsAnimPlaying = t.IsAnimPlaying;
        if (u.Use_EffFileName)
            o.EffFileName = t.EffFileName;
        if (u.Use_EffActionIndex)
            o.EffActionIndex = t.EffActionIndex;
        if (u.Use_EffTimeScale)
            o.EffTimeScale = t.EffTimeScale;
    }

    /// <summary>The NPC's own array with the template's elements, remade when its length differs; never the template's array.</summary>
    static T[]? CopySameLength<T>(T[]? own, T[]? template)
    {
        if (template is null)
            return null;
        // The length must match exactly: an own array of 3 against a template of 2 is replaced by
        // a new one of 2, so no old rectangle or route point lingers.
        var target = own is not null && own.Length == template.Length ? own : new T[template.Length];
        Array.Copy(template, target, template.Length);
        return target;
    }

    /// <summary>Like <see cref="CopySameLength{T}"/>, but a longer own array stays and keeps its trailing elements.</summary>
    static T[]? CopyAtLeast<T>(T[]? own, T[]? template)
    {
        if (template is null)
            return null;
        // An own array of 3 against a template of 2 has elements 0 and 1 overwritten and keeps
        // element 2; an own array of 1 is replaced by a new one of 2.
        var target = own is not null && own.Length >= template.Length ? own : new T[template.Length];
        // The count is the template's length, since the target may be longer and counting by it
        // would read past the template's end.
        Array.Copy(template, target, template.Length);
        return target;
    }
}
