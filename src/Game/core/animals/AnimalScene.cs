using Game.Core;
using Host;
using D = Game.Core.Animals.AnimalSceneData;

namespace Game.Core.Animals;

/// <summary>Builds animals from their parts: the drawings hung on their attach points, a state machine and the rig that moves them.</summary>
public static class AnimalScene
{
    static readonly (string trigger, RigMotion motion)[] PassengerStates =
    {
        (nameof(C_Enums.Anime.IDDLE_X), RigMotion.Idle), (nameof(C_Enums.Anime.IDDLE), RigMotion.Idle),
        (nameof(C_Enums.Anime.WALK), RigMotion.Walk), (nameof(C_Enums.Anime.HAPPY), RigMotion.Happy),
        (nameof(C_Enums.Anime.DROP), RigMotion.Drop),
    };

    /// <summary>
    /// An animal standing with its feet on the parent's origin, facing right (or left), drawn from the base order
    /// up. The rig's object carries the state machine.
    /// </summary>
    public static PartRig BuildRig(string name, Transform parent, AnimalArt art, float scale, bool facingLeft, int order, float phase)
    {
        var root = SceneKit.Node(name, parent);
        root.Transform.LocalScale = new Vector3(facingLeft ? -scale : scale, scale, 1);
        var hip = SceneKit.Node("Hip", root.Transform, new Vector3(0, art.Feet, 0));
        var tail = SceneKit.Sprite("Tail", art.TailSprite, hip.Transform, new Vector3(art.Tail, 0), order + D.TailOrder);
        var legs = new Transform[art.Legs.Length];
        for (int i = 0; i < legs.Length; i++)
        {
            bool far = i % 2 == 0;
            var leg = SceneKit.Sprite($"Leg {i}", art.Leg, hip.Transform, new Vector3(art.Legs[i], 0), order + (far ? D.FarLegOrder : D.NearLegOrder));
            if (far) leg.Color = D.FarLegTint;
            legs[i] = leg.Transform;
        }
        var body = SceneKit.Sprite("Body", art.Body, hip.Transform, Vector3.Zero, order + D.BodyOrder);
        var head = SceneKit.Sprite("Head", art.HeadSprite, hip.Transform, new Vector3(art.Head, 0), order + D.HeadOrder);

        var rig = root.AddComponent<PartRig>();
        rig.m_animator = root.AddComponent<Animator>();
        rig.mh_hip = hip.Transform;
        rig.mh_body = body.Transform;
        rig.mh_head = head.Transform;
        rig.mh_tail = tail.Transform;
        rig.mh_legs = legs;
        rig.mh_headSprite = head;
        rig.m_headSprite = art.HeadSprite;
        rig.m_style = D.Style;
        rig.m_phase = phase;
        return rig;
    }

    /// <summary>A passenger's rig with its state machine, named as the animation requests, and its driver.</summary>
    public static C_AnimalAnime BuildPassenger(Transform parent, AnimalArt art, float scale, int order, float phase)
    {
        var rig = BuildRig("Rig", parent, art, scale, false, order, phase);
        foreach (var (trigger, motion) in PassengerStates)
        {
            rig.m_animator.On("*", trigger, trigger);
            rig.m_motions[trigger] = motion;
        }
        rig.m_animator.StartIn(D.EntryState);
        var anime = rig.GameObject.AddComponent<C_AnimalAnime>();
        anime.m_animator = rig.m_animator;
        return anime;
    }

    /// <summary>The hippo conductor: idle or talking, his mouth opening and shutting while he talks.</summary>
    public static C_AnimalHippo BuildHippo(Transform parent, float scale, int order)
    {
        var rig = BuildRig("Rig", parent, D.Hippo, scale, true, order, 0.7f);
        rig.m_talkSprite = D.HippoTalking;
        rig.m_animator.On("*", "goIddle", D.HippoIdle).On("*", "goTalking", D.HippoTalk).StartIn(D.HippoIdle);
        rig.m_motions[D.HippoTalk] = RigMotion.Talk;
        var hippo = rig.GameObject.AddComponent<C_AnimalHippo>();
        hippo.m_anime = rig.m_animator;
        return hippo;
    }

    /// <summary>How tall an animal stands, feet to the top of its head, at scale 1.</summary>
    public static float Height(AnimalArt art) => art.Feet + art.Head.Y + (World.Current.Sprites.Get(art.HeadSprite)?.Bounds.Top ?? 0);

    /// <summary>Where an animal reaches sideways, from its tail's root to the tip of its nose, at scale 1.</summary>
    public static (float left, float right) Span(AnimalArt art)
    {
        var head = World.Current.Sprites.Get(art.HeadSprite)?.Bounds ?? default;
        return (art.Tail.X, art.Head.X + head.Right);
    }
}
