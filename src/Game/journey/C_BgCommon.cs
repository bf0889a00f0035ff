namespace Game.Journey;

/// <summary>A background layer: clouds, mountains, hills or the meadow.</summary>
public sealed class C_BgCommon : A_BgCommon
{
    public override void f_Reset()
    {
        SetX(mh_trans_a, StartA);
        SetX(mh_trans_b, StartB);
    }

    public override void f_Moving()
    {
        float d = Step;
        MoveLeft(mh_trans_a, d);
        MoveLeft(mh_trans_b, d);
        Wrap(mh_trans_a);
        Wrap(mh_trans_b);
    }
}
