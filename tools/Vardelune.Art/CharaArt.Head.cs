/*
 * Paints the head of a walking chip over the torso already there. Head shades an ellipse pixel by
 * pixel, with IsHair choosing between the hair and skin ramps; Falls then lays hanging hair over
 * it, and Eyes comes last. Poses face down, right or up, since Figure mirrors the finished pixels
 * for left-facing rows, so in a turned pose the face lies toward larger x.
 */
namespace Vardelune.Art;

public static partial class CharaArt
{
    static void Head(byte[] c, CharaLook look, Pose p)
    {
        float cx = p.HeadCx,
            cy = p.HeadCy;
        for (int y = 1; y < 14; y++)
        for (int x = 5; x < 20; x++)
        {
            // The half-pixel offset tests pixel centres. The loops must enclose the ellipse: a
            // head centre moved too far would be cut off at their edges.
            if (!Shade.InEllipse(x + 0.5f, y + 0.5f, cx, cy, 5.2f, 5.4f))
                continue;
            float light = Shade.Ball(x + 0.5f - cx, y + 0.5f - cy, 5.4f);
            Put(c, x, y, IsHair(look, p, x + 0.5f - cx, y + 0.5f - cy) ? Shade.Ramp(light, x, y, look.Hair) : Shade.Ramp(light, x, y, look.Skin));
        }
        Falls(c, look, p);
        if (!p.Back)
            Eyes(c, look, p);
    }

    /// <summary>Whether a point of the head, from its centre, is hair (or hood) rather than face.</summary>
    static bool IsHair(CharaLook look, Pose p, float dx, float dy)
    {
        // The turned hairline moves forward with the turn: hair lies behind dx -1.5 at Side 1 and
        // behind -0.5 at Side 2. Facing down, a strip beyond 4 pixels on both sides frames the
        // face.
        if (p.Back || dy < -1.2f || (p.Side > 0 && dx < -2.5f + p.Side) || (p.F == 0 && Math.Abs(dx) > 4f))
            return true;
        // A hood rings the face and comes lower over the brow.
        return look.Style == HairStyle.Hood && (dy < -0.2f || dx * dx + dy * dy > 15f);
    }

    /// <summary>What hangs below the crown: long hair, a braid, a hood's folds or a tail tied high.</summary>
    static void Falls(byte[] c, CharaLook look, Pose p)
    {
        int cx = (int)p.HeadCx,
            cy = (int)p.HeadCy;
        switch (look.Style)
        {
            case HairStyle.Long or HairStyle.Hood:
                int length = look.Style == HairStyle.Hood ? 5 : 7;
                for (int y = cy; y < cy + length; y++)
                {
                    // Curls and folds break the edge every other row.
                    int edge = look.Style == HairStyle.Long && (y & 1) == 1 ? 1 : 0;
                    Put(c, cx - 5 - edge, y, look.Hair[1]);
                    // In full side view this column would fall across the face, so only the rear
                    // one is painted.
                    if (p.Side < 2)
                        Put(c, cx + 4 + edge, y, look.Hair[y % 2 == 0 ? 1 : 2]);
                    if (p.Back)
                        for (int x = cx - 4; x < cx + 4; x++)
                            Put(c, x, y, x < cx - 2 ? look.Hair[2] : look.Hair[1]);
                }
                break;
            case HairStyle.Braid:
                for (int y = cy; y < cy + 3; y++)
                {
                    Put(c, cx - 5, y, look.Hair[1]);
                    if (p.Side < 2)
                        Put(c, cx + 4, y, look.Hair[1]);
                    if (p.Back)
                        for (int x = cx - 4; x < cx + 4; x++)
                            Put(c, x, y, look.Hair[1]);
                }
                int bx = p.Back ? cx - 1 : cx - 5;
                for (int y = cy + 3; y < cy + 12; y++)
                {
                    // The two columns swap tones on each row, 1 and 2 on even rows, 2 and 1 on odd
                    // ones, which makes the plait. The hair ramp therefore needs three entries.
                    Put(c, bx, y, look.Hair[(y & 1) + 1]);
                    Put(c, bx + 1, y, look.Hair[2 - (y & 1)]);
                }
                break;
            case HairStyle.Tail:
                for (int x = cx - 1; x <= cx + 1; x++)
                    Put(c, x, cy - 6, look.Hair[2]);
                // Seen from the front the tail is hidden behind the head: -1 marks that case and
                // stops the loop below before its first pixel.
                int tx =
                    p.Back ? cx - 1
                    : p.Side > 0 ? cx - 6
                    : -1;
                for (int y = cy - 3; y < cy + 4 && tx >= 0; y++)
                    Put(c, tx + (p.Back ? y & 1 : 0), y, look.Hair[1]);
                break;
        }
    }

    static void Eyes(byte[] c, CharaLook look, Pose p)
    {
        int cx = (int)p.HeadCx,
            eyeY = (int)(p.HeadCy + 1);
        switch (p.Side)
        {
            // Columns cx - 3 and cx + 2 have their centres 2.5 pixels either side of cx. At Side 1
            // the pair shifts forward and closes up by one column.
            case 0:
                Put(c, cx - 3, eyeY, look.Eyes);
                Put(c, cx + 2, eyeY, look.Eyes);
                break;
            case 1:
                Put(c, cx - 1, eyeY, look.Eyes);
                Put(c, cx + 3, eyeY, look.Eyes);
                break;
            default:
                Put(c, cx + 3, eyeY, look.Eyes);
                break;
        }
    }
}
