/*
 * Assembles the node tree of the shake set and wires its components together through their public
 * fields. Build creates the root and controller, then has BuildDust and BuildStone fill them;
 * BuildStone in turn calls BuildWeight and BuildFragments. Sizes, positions and draw orders come
 * from ShakeSceneData. Nothing is animated here: the pieces are left inactive until the
 * components' own show methods switch them on.
 */
using Game.Core;
using Game.Journey;
using Host;
using D = Game.MiniGames.Shake.ShakeSceneData;

namespace Game.MiniGames.Shake;

/// <summary>Builds the shake's set, hidden, in the rails layer: track and boulders, the rock, the weight, the dust and the fragments.</summary>
public static class ShakeScene
{
    public static C_MG_Shake Build(Transform holder, Transform rails)
    {
        var (controller, root) = MiniGameSet.Begin<C_MG_Shake>(holder, rails, "shake", "Set shake");
        MiniGameSet.LayTrack(root);
        foreach (var b in D.Boulders)
            SceneKit.Sprite("Boulders", b.Picture, root.Transform, b.At, b.Order).FlipX = b.Flip;

        // The index also raises the draw order, so later clouds cover earlier ones: 80 for the
        // first, 85 for the sixth.
        controller.mm_dust = D.DustAt.Select((at, i) => BuildDust(root.Transform, at, i)).ToArray();
        controller.mc_stone = BuildStone(root.Transform);
        // The hint stays still while the view trembles and shows over the whole set: the main camera draws it.
        controller.mc_stone.mc_hint = HintHand.Create(root.Transform, Layers.Default, D.HintScale);
        controller.mc_stone.m_hintPull = D.HintPull;
        root.SetActive(false);
        return controller;
    }

    static C_MG_Shake_Dust BuildDust(Transform root, Vector3 at, int i)
    {
        var sprite = SceneKit.Sprite($"Dust {i}", D.Dust, root, at, D.DustOrder + i);
        var dust = sprite.GameObject.AddComponent<C_MG_Shake_Dust>();
        dust.mh_trans = sprite.Transform;
        dust.mh_spRen = sprite;
        sprite.GameObject.SetActive(false);
        return dust;
    }

    static C_MG_Shake_Stone BuildStone(Transform root)
    {
        var go = SceneKit.Node("Stone", root, D.StoneAt);
        var stone = go.AddComponent<C_MG_Shake_Stone>();
        stone.mac_Shot = D.Shot;
        // The array position is the stage number that C_MG_Shake_Stone steps through, and its
        // array has room for six, so the data must keep that order and not exceed that count.
        for (int i = 0; i < D.Stages.Length; i++)
        {
            var s = D.Stages[i];
            // The node's own position is where the fragments burst from, so the box and picture
            // subtract burstY to stay on the foot. Stage 0 gives -0.56 + 0.80 - 0.12 = 0.12, and
            // its box centre is at -0.28 from there.
            float burstY = D.StageFoot + s.Height - D.StageBurstBelowTop;
            var stage = SceneKit.Node($"Stage {i}", go.Transform, new Vector3(0, burstY, 0));
            // The glow's trigger checks the tag and the stage on the object that owns the
            // collider, so tag and box must share this node.
            stage.Tag = D.StageTag;
            var box = stage.AddComponent<BoxCollider>();
            box.Size = new Vector2(s.Width * D.StageColliderWidth, s.Height);
            box.Center = new Vector2(0, D.StageFoot + s.Height / 2 - burstY);
            SceneKit.Sprite("Picture", s.Picture, stage.Transform, new Vector3(0, D.StageFoot - burstY, 0), D.StageOrder);
            stage.SetActive(false);
            stone.mm_stoneForShot[i] = stage;
        }
        BuildWeight(go.Transform, stone);
        stone.mc_EffectStone = BuildFragments(root);
        go.SetActive(false);
        return stone;
    }

    static void BuildWeight(Transform stoneNode, C_MG_Shake_Stone stone)
    {
        var hanger = SceneKit.Node("Hanger", stoneNode, D.HangerAt);
        // Height and angle are kept on separate nodes: this one moves up and down under the fixed
        // hanger, and Swing below it turns. What must stay upright hangs here, not on Swing.
        var weight = SceneKit.Node("Weight", hanger.Transform);
        stone.mh_transGura = weight.Transform;
        var upper = SceneKit.Sprite("Upper Rope", D.Rope, weight.Transform, Vector3.Zero, D.RopeOrder);
        // The rope picture hangs down from its pivot, so half a turn sends it upwards, stretched
        // to 2 / 1.25 = 1.6 times its length.
        upper.Transform.LocalRotation = 180;
        upper.Transform.LocalScale = new Vector3(1, D.UpperRope / D.RopeLength, 1);
        SceneKit.Sprite("Ring", D.Ring, weight.Transform, Vector3.Zero, D.RingOrder);

        var swing = SceneKit.Node("Swing", weight.Transform);
        // A body without gravity that only the finger and the swing turn: it carries the glow's trigger.
        swing.AddComponent<Rigidbody>().IsKinematic = true;
        stone.mh_transGuraRot = swing.Transform;
        SceneKit.Sprite("Rope", D.Rope, swing.Transform, Vector3.Zero, D.RopeOrder);
        var ball = SceneKit.Sprite("Ball", D.Weight, swing.Transform, new Vector3(0, -D.RopeLength, 0), D.WeightOrder);
        ball.GameObject.Tag = D.WeightTag;
        // The touch area and the glow's smaller trigger are separate colliders because they are on
        // at different times: this one while the weight waits for a finger, the other during the
        // swing.
        stone.mh_sphereCollider_gura = ball.GameObject.AddComponent<SphereCollider>();
        stone.mh_sphereCollider_gura.Radius = D.WeightTouchRadius;

        var glow = SceneKit.Sprite("Glow", D.Glow, ball.Transform, Vector3.Zero, D.GlowOrder);
        var podsvetka = glow.GameObject.AddComponent<C_MG_Shake_Podsvetka>();
        podsvetka.mh_spRen = glow;
        podsvetka.mh_circleCollider2d = glow.GameObject.AddComponent<SphereCollider>();
        podsvetka.mh_circleCollider2d.Radius = D.GlowTriggerRadius;
        podsvetka.mh_circleCollider2d.IsTrigger = true;
        stone.mc_podsvetka = podsvetka;
        // Comes after the collider is assigned, because f_Hide switches that collider off.
        podsvetka.f_Hide();

        // Centred on the pivot but outside Swing, so the arc follows the weight's height without
        // turning with the rope.
        var arc = SceneKit.Node("Pull Arc", weight.Transform).AddComponent<C_MG_Shake_PullArc>();
        arc.m_radius = D.RopeLength;
        // Fourteen beads: 0 to 6 are the left side and 7 to 13 the right. They start at the pivot,
        // and f_Show spreads them for the current stage.
        arc.mm_beads = Enumerable.Range(0, 2 * C_MG_Shake_PullArc.BeadsPerSide)
            .Select(i => SceneKit.Sprite($"Bead {i}", D.PullBead, arc.Transform, Vector3.Zero, D.PullBeadOrder)).ToArray();
        stone.mc_pullArc = arc;
        arc.f_Hide();
    }

    static C_MG_Shake_EffectStone BuildFragments(Transform root)
    {
        var go = SceneKit.Node("Fragments", root, new Vector3(0, 0, -0.6f));
        var burst = go.AddComponent<C_MG_Shake_EffectStone>();
        burst.mh_trans = go.Transform;
        // Kept apart from the burst node, because f_Clear destroys every child of that one and the
        // templates must outlive it.
        var templates = SceneKit.Node("Fragment Templates", root);
        // Order matters: f_Pull draws from the first five, six or seven entries, depending on the
        // stage.
        burst.mm_part = D.Fragments.Select((f, i) =>
        {
            var sprite = SceneKit.Sprite($"Fragment {i}", f.Picture, templates.Transform, Vector3.Zero, D.FragmentOrder, f.Scale);
            var body = sprite.GameObject.AddComponent<Rigidbody>();
            // Holds the template still; f_Pull on the thrown piece turns this off before adding
            // the impulse.
            body.IsKinematic = true;
            body.Mass = D.FragmentMass;
            body.AngularVelocity = f.Spin;
            var part = sprite.GameObject.AddComponent<C_MG_Shake_EffectStonePart>();
            part.mh_rigibody = body;
            return part;
        }).ToArray();
        templates.SetActive(false);
        return burst;
    }
}
