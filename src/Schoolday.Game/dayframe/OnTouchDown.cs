using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>On touch screens, passes each new touch to the object under it as a click would.</summary>
public sealed class OnTouchDown : Component
{
    protected override void Update()
    {
        // Most frames have no touch: neither the camera nor the touches are looked at then.
        if (Input.TouchCount == 0) return;
        var camera = Camera.Main(Engine);
        if (camera is null) return;
        // Indexed: an enumerator through the list's interface would be allocated in every frame with a touch.
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase != TouchPhase.Began) continue;
            if (Engine.Physics.Raycast(camera.ScreenPointToRay(touch.Position)) is { } hit)
                hit.GameObject.SendMessage("OnTap");
        }
    }
}
