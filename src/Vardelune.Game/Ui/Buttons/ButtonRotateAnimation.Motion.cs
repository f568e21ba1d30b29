/*
 * Plays the spinning button's two motions as coroutines. The push swells the image and then turns
 * the icons with no end of its own, so it runs until its routine is stopped. The pull shrinks the
 * image to the rest scale, sets the icons upright and clears its own handle.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class ButtonRotateAnimation
{
    IEnumerator<object?> PushMotion(Image _image, bool _init)
    {
        var data = Data;
        // Skips the part of the swell already done: with rest scale 1, extended 1.2 and current
        // 1.1, p is 0.5 and the first step shows 1.1 again. Equal scales count as done, which
        // avoids dividing by zero.
        float p = D.X == 0f ? 1f : Math.Clamp(1f - (data.ExtendRate.X - _image.Transform.LocalScale.X) / D.X, 0f, 1f);
        float start = World.Clocks.Time;
        float r;
        while (!_init && (r = ButtonTime.Remaining(start, data.ExtendTime, World.Clocks.Time, p)) > 0f)
        {
            _image.Transform.SetScaleXY(InitScale + (1 - r) * D);
            yield return null;
        }
        _image.Transform.SetScaleXY(data.ExtendRate);
        var a = GetEulerAngles();
        // The first turn carries on from the angle the icons already stand at.
        p = Math.Clamp(a.Z / 360f, 0f, 1f);
        while (true)
        {
            start = World.Clocks.Time;
            while ((r = ButtonTime.Remaining(start, data.RotateFrontTime, World.Clocks.Time, p)) > 0f)
            {
                SetEulerAngles(new Vector3(a.X, a.Y, (1 - r) * 360f));
                yield return null;
            }
            SetEulerAngles(new Vector3(a.X, a.Y, 0));
            p = 0f;
            // With no turn time the inner loop never yields, so this yield keeps the endless outer
            // loop from blocking the frame.
            if (data.RotateFrontTime <= 0f)
                yield return null;
        }
    }

    // The icons spin on by their angle plus a full turn while the image shrinks back, then stand upright.
    IEnumerator<object?> PullMotion(Image _image)
    {
        var data = Data;
        float p = data.ExtendRate.X == 0f ? 1f : Math.Clamp(1f - _image.Transform.LocalScale.X / data.ExtendRate.X, 0f, 1f);
        var a = GetEulerAngles();
        float z0 = a.Z;
        float start = World.Clocks.Time;
        float r;
        while ((r = ButtonTime.Remaining(start, data.ReduceTime, World.Clocks.Time, p)) > 0f)
        {
            _image.Transform.SetScaleXY(InitScale + r * D);
            SetEulerAngles(new Vector3(a.X, a.Y, z0 + (1 - r) * (z0 + 360f)));
            yield return null;
        }
        SetEulerAngles(new Vector3(a.X, a.Y, 0));
        _image.Transform.SetScaleXY(InitScale);
        ProcCoroutinePull = null;
    }
}
