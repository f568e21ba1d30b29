/*
 * Saves how each rect of the group looks at rest and poses it anywhere between hidden and that
 * rest. UIsInitIalizeToInProc runs first and fills PrevData, one column per rect; StepSlot then
 * calls Pose on every pass of a transition. SaveRest and Pose find their rows by walking
 * eChildUIExtension.Kinds in the same order and skipping the same kinds, so a change to one walk
 * must be made in the other. Poses are computed from the saved rest and not from the previous
 * frame, so errors do not build up.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public sealed partial class ChildUIGroup
{
    /// <summary>Saves each rect's rest look and puts it into its pre-in state.</summary>
    public void UIsInitIalizeToInProc()
    {
        // Saving again after the rects were hidden would record the hidden look, such as alpha 0,
        // as the rest; IsUIsInitialize prevents that.
        if (!IsProc || UseInBit == 0 || IsUIsInitialize)
            return;
        AllocInitializeData(eChildUIExtension.GetProcArrayCount(UseInBit));
        for (int i = 0; i < Count; i++)
        {
            // The rest has to be saved before Pose overwrites it.
            SaveRest(i);
            Pose(i, 0f);
        }
        // InProcControll plays only from the out state, so the prepared group is marked as hidden.
        NowStateIn = false;
        NowStateOut = true;
    }

    void SaveRest(int _rect)
    {
        int row = 0;
        var rect = UIs[_rect];
        foreach (var kind in eChildUIExtension.Kinds)
        {
            if (!Plays(kind))
                continue;
            switch (kind)
            {
                case eChildUIProcType.Fading:
                    PrevData![row, _rect] = GetAlpha(_rect);
                    break;
                case eChildUIProcType.Scaling:
                    // Scaling fills two rows, width and then height, so its GetProcArrayCount has
                    // to cover both or the next kind would overwrite the height.
                    PrevData![row, _rect] = rect.Size.X;
                    PrevData[row + 1, _rect] = rect.Size.Y;
                    break;
                case eChildUIProcType.Moving_Up or eChildUIProcType.Moving_Down:
                    PrevData![row, _rect] = rect.AnchoredPosition.Y;
                    break;
                default:
                    PrevData![row, _rect] = rect.AnchoredPosition.X;
                    break;
            }
            row += kind.GetProcArrayCount();
        }
    }

    /// <summary>Puts a rect at share <paramref name="_shown"/> of its way from the pre-in state (0) to its rest (1), for every kind it plays.</summary>
    void Pose(int _rect, float _shown)
    {
        var rect = UIs[_rect];
        float hidden = 1f - _shown;
        var screen = World.Screen;
        int row = 0;
        foreach (var kind in eChildUIExtension.Kinds)
        {
            if (!Plays(kind))
                continue;
            float rest = PrevData![row, _rect];
            // Read afresh for each kind, so that a vertical and a horizontal move combine instead
            // of undoing each other.
            var pos = rect.AnchoredPosition;
            switch (kind)
            {
                case eChildUIProcType.Fading:
                    // A share of the saved alpha and not of full opacity: a rest of 0.8 at share
                    // 0.5 gives 0.4.
                    SetAlpha(_rect, _shown * rest);
                    break;
                case eChildUIProcType.Scaling:
                    rect.SetSizeWithCurrentAnchors(Axis.Horizontal, _shown * rest);
                    rect.SetSizeWithCurrentAnchors(Axis.Vertical, _shown * PrevData[row + 1, _rect]);
                    break;
                case eChildUIProcType.Moving_Up:
                    // Starts one screen height below the rest: with a rest of 100 and a height of
                    // 1080, share 0 gives -980, 0.5 gives -440 and 1 gives 100.
                    rect.AnchoredPosition = new Vector2(pos.X, rest - hidden * screen.Height);
                    break;
                case eChildUIProcType.Moving_Down:
                    rect.AnchoredPosition = new Vector2(pos.X, rest + hidden * screen.Height);
                    break;
                case eChildUIProcType.Moving_Right:
                    rect.AnchoredPosition = new Vector2(rest - hidden * screen.Width, pos.Y);
                    break;
                case eChildUIProcType.Moving_Left:
                    rect.AnchoredPosition = new Vector2(rest + hidden * screen.Width, pos.Y);
                    break;
            }
            row += kind.GetProcArrayCount();
        }
    }

    /// <summary>
    /// Tests UseInBit for both directions, as rests are saved for those kinds alone; an out
    /// transition therefore plays the in kinds backwards, and UseOutBit only decides whether it
    /// plays.
    /// </summary>
    bool Plays(eChildUIProcType _kind) => ((int)_kind & UseInBit) != 0;

    float GetAlpha(int _rect)
    {
        if (UseCanvasGroup)
        {
            var group = _rect < CanvasGroups.Length ? CanvasGroups[_rect] : null;
            // A missing group, or an array shorter than the rect list, counts as fully opaque.
            return group.IsAlive() ? group.Alpha : 1f;
        }
        var image = _rect < Images.Length ? Images[_rect] : null;
        return image.IsAlive() ? image.Color.A : 1f;
    }

    void SetAlpha(int _rect, float _alpha)
    {
        if (UseCanvasGroup)
        {
            var group = _rect < CanvasGroups.Length ? CanvasGroups[_rect] : null;
            if (group.IsAlive())
                group.Alpha = _alpha;
            // Leaves the images untouched in this mode, even when the rect has no live group.
            return;
        }
        var image = _rect < Images.Length ? Images[_rect] : null;
        if (image.IsAlive())
            image.Color = image.Color.WithAlpha(_alpha);
    }
}
