/*
 * Duplicates a game object with its components and descendants in three passes that share one map
 * from each source object to its copy. CopyTree builds the new objects and fills the map, Remap
 * then redirects the copied components' fields through it, and only afterwards are the components
 * registered with their world and awakened. References that lead outside the subtree have no map
 * entry and keep their target.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Host;

/// <summary>Copies an object subtree; references inside the copied subtree point at the copies.</summary>
static class Cloner
{
    /// <summary>
    /// A null parent means the template's own parent, so the copy becomes its sibling.
    /// </summary>
    public static GameObject Clone(GameObject template, Transform? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, parent ?? template.Transform.Parent, map);
        // Needs the complete map: a root component may refer to one on a child, which is copied
        // later.
        foreach (var pair in map)
            if (pair.Value is Component c) Remap(c, map);
        // A separate loop, so that no Awake sees a field still pointing into the template.
        foreach (var pair in map)
            if (pair.Value is Component c) { c.GameObject.World.OnComponentAdded(c); c.RunAwake(); }
        return copy;
    }

    static GameObject CopyTree(GameObject src, Transform? parent, Dictionary<object, object> map)
    {
        var go = new GameObject(src.Name, null, src.World) { Tag = src.Tag, Layer = src.Layer };
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = src.Transform.LocalPosition;
        go.Transform.LocalRotation = src.Transform.LocalRotation;
        go.Transform.LocalScale = src.Transform.LocalScale;
        go.SetActive(src.ActiveSelf);
        map[src] = go;
        map[src.Transform] = go.Transform;
        foreach (var c in src.Components)
        {
            var cc = c.CloneShallow();
            cc.Attach(go);
            go.AddComponentSilently(cc);
            map[c] = cc;
        }
        foreach (var child in src.Transform.Children) CopyTree(child.GameObject, go.Transform, map);
        return go;
    }

    /// <summary>
    /// Walks up the base types because reflection does not return a base class's private fields
    /// from the derived type. Stopping before Component leaves the new GameObject link alone.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Trimming.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = Trimming.KeptWhole)]
    static void Remap(Component c, Dictionary<object, object> map)
    {
        for (Type? t = c.GetType(); t != null && t != typeof(Component); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var v = f.GetValue(c);
                if (v == null) continue;
                if (map.TryGetValue(v, out var mapped)) f.SetValue(c, mapped);
                else if (v is IList list && f.FieldType.IsGenericType && !f.FieldType.IsArray)
                {
                    var copy = (IList)(Activator.CreateInstance(f.FieldType) ?? throw new InvalidOperationException($"cannot make a {f.FieldType}"));
                    foreach (var item in list) copy.Add(item != null && map.TryGetValue(item, out var m) ? m : item);
                    f.SetValue(c, copy);
                }
                else if (v is Array arr && arr.GetType().GetElementType() is { } et && (typeof(Component).IsAssignableFrom(et) || et == typeof(GameObject) || et == typeof(Transform)))
                {
                    var copy = (Array)arr.Clone();
                    for (int i = 0; i < copy.Length; i++)
                        if (copy.GetValue(i) is { } item && map.TryGetValue(item, out var m)) copy.SetValue(m, i);
                    f.SetValue(c, copy);
                }
            }
    }
}
