using Ruvelle.Engine.UI;

namespace Ruvelle.Tests;

/// <summary>Puts rectangles on an empty world's screen and works them with real pointer events.</summary>
public static class TestUi
{
    extension(TestWorld test)
    {
        /// <summary>On a canvas whose units are the screen's 1280 by 720 pixels.</summary>
        public UiRect Show(params UiRect[] parts)
        {
            var root = new UiRect("Root", new ScreenCanvas()) { Children = parts };
            root.EnterWorld();
            test.RunFrames(1);
            return root;
        }

        /// <summary>Presses and releases within one frame.</summary>
        public void Click(Vector2 point)
        {
            test.World.Input.PressPointer(point);
            test.World.Input.ReleasePointer(point);
            test.RunFrames(1);
        }

        public void Click(UiRect target) => test.Click(target.ScreenBounds.Center);

        public void Drag(Vector2 from, Vector2 by, int frames = 10, bool release = true)
        {
            test.World.Input.PressPointer(from);
            for (var frame = 1; frame <= frames; frame++)
            {
                test.World.Input.MovePointer(from + by * frame / frames);
                test.RunFrames(1);
            }

            if (release)
                test.World.Input.ReleasePointer(from + by);
            test.RunFrames(1);
        }
    }

    public static void AssertCovers(this UiRect area, float x, float y, float width, float height)
    {
        var bounds = area.ScreenBounds;
        Assert.Equal(new Rect(x, y, width, height), new Rect(Vector2.Round(bounds.Min), Vector2.Round(bounds.Size)));
    }
}
