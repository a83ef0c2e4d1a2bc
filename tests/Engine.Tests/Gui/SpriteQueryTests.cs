using System.Numerics;
namespace Scopebound.Engine.Tests.Gui;

public class SpriteQueryTests
{
    private static GameObject Box(string name, float x, float y, float z, float size = 1f)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, z);
        go.AddComponent<BoxCollider2D>().size = new Vector2(size, size);
        return go;
    }

    [Fact]
    public void Point_test_picks_the_front_most_and_skips_inactive_and_disabled()
    {
        using var d = GuiTestScene.Start(() => { });
        var back = Box("Back", 0, 0, 5, 2);
        var front = Box("Front", 0, 0, 1, 2);
        var middle = Box("Middle", 0, 0, 3, 2);
        Assert.Equal("Front", Physics2D.Raycast(new Vector2(0.5f, 0.5f), Vector2.Zero).collider!.name);
        front.SetActive(false);
        Assert.Equal("Middle", Physics2D.Raycast(new Vector2(0.5f, 0.5f), Vector2.Zero).collider!.name);
        middle.GetComponent<BoxCollider2D>()!.enabled = false;
        var hit = Physics2D.Raycast(new Vector2(0.5f, 0.5f), Vector2.Zero);
        Assert.True(hit);
        Assert.Equal(back.transform, hit.transform);
        Assert.False(Physics2D.Raycast(new Vector2(3f, 0f), Vector2.Zero));
    }

    [Fact]
    public void Colliders_follow_position_scale_offset_and_the_parent()
    {
        using var d = GuiTestScene.Start(() => { });
        var parent = new GameObject("Parent");
        parent.transform.position = new Vector3(10, 0, 0);
        var child = Box("Child", 0, 0, 0);
        child.transform.SetParent(parent.transform, false);
        parent.transform.localScale = new Vector3(4, 1, 1);
        Assert.True(Physics2D.Raycast(new Vector2(11.9f, 0f), Vector2.Zero));
        Assert.False(Physics2D.Raycast(new Vector2(12.1f, 0f), Vector2.Zero));
        var circle = new GameObject("Circle");
        circle.transform.position = new Vector3(-5, 0, 0);
        var c = circle.AddComponent<CircleCollider2D>();
        c.radius = 1f;
        c.offset = new Vector2(0, 2);
        Assert.True(Physics2D.Raycast(new Vector2(-5f, 2.9f), Vector2.Zero));
        Assert.False(Physics2D.Raycast(new Vector2(-5f, 0.9f), Vector2.Zero));
        parent.SetActive(false);
        Assert.False(Physics2D.Raycast(new Vector2(11f, 0f), Vector2.Zero));
    }

    [Fact]
    public void Ray_cast_hits_the_nearest_along_its_direction_within_the_distance()
    {
        using var d = GuiTestScene.Start(() => { });
        Box("Near", 3, 0, 5);
        Box("Far", 6, 0, 0);
        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(1, 0));
        Assert.Equal("Near", hit.collider!.name);
        Assert.Equal(2.5f, hit.distance, 3);
        Assert.Equal(new Vector2(2.5f, 0), hit.point);
        Assert.False(Physics2D.Raycast(Vector2.Zero, new Vector2(1, 0), 2f));
        Assert.False(Physics2D.Raycast(Vector2.Zero, new Vector2(-1, 0)));
    }

    [Fact]
    public void Box_collider_defaults_to_its_sprite_size_and_taps_reach_its_centre()
    {
        using var d = GuiTestScene.Start(() =>
        {
            GuiTestScene.OrthoCamera(5f);
            var go = new GameObject("Btn");
            go.transform.position = new Vector3(2, 1, 0);
            go.AddComponent<SpriteRenderer>().sprite = Sprite.Create(new Texture(200, 100), 100f);
            go.AddComponent<BoxCollider2D>();
        });
        var box = d.Find("Btn")!.GetComponent<BoxCollider2D>()!;
        Assert.Equal(new Vector2(2, 1), box.size);
        // 80 pixels per unit at 800 pixels high and size 5.
        var at = d.ScreenPointOf("Btn");
        Assert.Equal(640 + 160, at.X, 2);
        Assert.Equal(400 + 80, at.Y, 2);
    }
}
