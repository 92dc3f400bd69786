/*
 * Takes a gesture from touch and gives a single tap to the TV under it, either to switch that TV
 * or to play its microgame.
 */
namespace Zorvanta.Core;

// Handing each tap to the TV under it.
sealed partial class GL
{
    Gestures touch = null!;

    void RouteTap()
    {
        var gesture = touch.currentGesture;
        if (gesture is not (Gesture.SingleTap or Gesture.SingleSwipe))
            return;
        // Cleared before acting, so one gesture is not routed twice.
        touch.ClearGestures();
        var point = Engine.Camera.ScreenToWorld(touch.TouchStart);
        if (gesture != Gesture.SingleTap || Physics.At(point, Tv.Tag)?.Get<Tv>() is not { } tv)
            return;
        if (switchingGame)
            ChooseSwitch(tv);
        else
            tv.Game.Click(point);
    }
}
