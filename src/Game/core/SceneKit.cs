using Host;

namespace Game.Core;

/// <summary>Small helpers the scene builders use to lay out objects from their data.</summary>
public static class SceneKit
{
    public static GameObject Node(string name, Transform parent = null, Vector3 position = default, float scale = 1f, int? layer = null)
    {
        // An explicit layer wins, then the parent's, then Default, so a button's picture lands on
        // its button's layer and the same camera masks apply to both.
        var go = new GameObject(name, parent) { Layer = layer ?? parent?.GameObject.Layer ?? Layers.Default };
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        return go;
    }

    public static SpriteRenderer Sprite(string name, string sprite, Transform parent, Vector3 position, int order, float scale = 1f)
    {
        var go = Node(name, parent, position, scale);
        var r = go.AddComponent<SpriteRenderer>();
        r.SpriteName = sprite;
        r.SortingOrder = order;
        return r;
    }

    public static Camera Camera(string name, float size, float depth, int mask, Color background, string tag = "Untagged")
    {
        // Sits ten units off the z = 0 plane, the default depth for nodes.
        var go = Node(name, null, new Vector3(0, 0, -10));
        go.Tag = tag;
        var cam = go.AddComponent<Camera>();
        cam.Size = size;
        cam.Depth = depth;
        cam.CullingMask = mask;
        cam.Background = background;
        return cam;
    }

    /// <summary>The tag of every touch button.</summary>
    public const string ButtonTag = "b";

    /// <summary>A touch button tagged "b": the collider stays still while the picture under it dips.</summary>
    public static C_Button Button(string name, string sprite, C_Enums.Button id, Transform parent, Vector3 position, float radius, int order)
    {
        var go = Node(name, parent, position);
        go.Tag = ButtonTag;
        var col = go.AddComponent<SphereCollider>();
        col.Radius = radius;
        var picture = Sprite("picture", sprite, go.Transform, Vector3.Zero, order);
        var b = go.AddComponent<C_Button>();
        b.me_button = id;
        b.mh_trans = picture.Transform;
        return b;
    }

    /// <summary>The scene's fader: a camera over everything that sees only a full-screen dark rectangle.</summary>
    public static T Fader<T>(Color colour) where T : C_FaderBase, new()
    {
        // The mask is the single bit 1 << 31, which Layers.MainMask leaves out, so a camera using
        // that mask skips the rectangle.
        Camera("Fader Camera", 1, 100, Layers.Only(Layers.Fader), Color.Clear);
        var go = Node("Fader", null, Vector3.Zero, layer: Layers.Fader);
        var rect = go.AddComponent<ScreenRect>();
        rect.Color = colour.WithAlpha(0);
        var fader = go.AddComponent<T>();
        fader.m_spRen = rect;
        // Switched off only after its rectangle is assigned; it stays inactive until activated.
        go.SetActive(false);
        return fader;
    }
}
