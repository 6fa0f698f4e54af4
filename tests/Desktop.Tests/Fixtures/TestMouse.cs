/*
 * Turns screen points into SDL mouse events and queues them through WindowRig.Send. The game
 * reacts only when it next takes its events, so a caller has to let it do so.
 */
using SDL;

namespace Orvel.Desktop.Tests;

/// <summary>Puts mouse events on the window's own queue. Points are pixels from the bottom left.</summary>
public static class TestMouse
{
    extension(GameWindow window)
    {
        public void SetMouseButton(Vector2 point, bool down)
        {
            var place = window.PlaceOf(point);
            var type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            var left = (byte)SDLButton.SDL_BUTTON_LEFT;
            WindowRig.Send(
                new() { button = new() { type = type, button = left, down = down, x = place.X, y = place.Y } });
        }

        public void MoveMouse(Vector2 point)
        {
            var place = window.PlaceOf(point);
            WindowRig.Send(
                new() { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = place.X, y = place.Y } });
        }

        // Flips y, since SDL counts from the top, then scales pixels to window points: on a
        // 1280x720 screen with a PointSize of 640x360, (100, 700) becomes (50, 10).
        private Vector2 PlaceOf(Vector2 point) =>
            new Vector2(point.X, Screen.Height - point.Y) / Screen.Size * window.PointSize;
    }
}
