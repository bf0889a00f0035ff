/*
 * Gives callers integer constants to pass in place of bare table positions, as C_AnimalHippo does
 * when it hands HelloHippo to C_Audio.f_PlayOneShot, so these values and the order of the table
 * have to change together.
 */
namespace Game.Core;

/// <summary>The sounds of <see cref="SoundTable.Paths"/> by name; each one's value is its place in the table.</summary>
public static class Sounds
{
    /// <summary>
    /// Positions count from 0, so inserting or removing a table entry shifts the later ones, and
    /// the constants after it need the same shift.
    /// </summary>
    public const int ButtonPlay = 0;
    public const int ButtonBack = 1;
    public const int TrainAndWagonSelected = 2;
    public const int TrainAndWagonOk = 3;
    public const int HandMoving = 4;
    public const int HandUsed = 5;
    public const int Walk = 6;
    public const int HelloHippo = 7;
    public const int HelloBearElephant = 8;
    public const int HelloLion = 9;
    public const int HelloMonkey = 10;
    public const int HelloTurtle = 11;
    public const int HelloGiraffeCrocoZebra = 12;
    public const int AnimalPointEndShow = 13;
    public const int PointLastFingerShow = 14;
    public const int MapHelper = 15;
    public const int Magic = 16;
    public const int MapPointMiss = 17;
    public const int TicketHelper = 18;
    public const int KassaOpen = 19;
    public const int CoinTaken = 20;
    public const int CoinPut = 21;
    public const int EffectFinish = 22;
    public const int CheckShow = 23;
    public const int TrainShowInPeron = 24;
    public const int AnimalSetTrain = 25;
    public const int TrainHideInPeron = 26;
    /// <summary>
    /// The values jump from 26 to 32: positions 27 to 31 have no name here, so a constant's line in
    /// this list does not give its position. MagicEnd is the 28th constant, yet its value is 32.
    /// </summary>
    public const int MagicEnd = 32;
    public const int EarthquakeForBridge = 33;
    public const int PanelShow = 34;
    public const int PanelHide = 35;
    public const int ItemDown = 36;
    public const int TrainMoving = 37;
    public const int GiraffeHitOk = 38;
    public const int GiraffeMovingUp = 39;
    public const int RailsFall = 40;
    public const int SpikeDown = 41;
    public const int LogsFall = 42;
    public const int TrainBotCallback = 43;
    public const int CraneMovingDown = 44;
    public const int CraneGoTouch = 45;
    public const int CraneGoWagon = 46;
    public const int CraneTakeLog = 47;
    public const int ButtonShow = 48;
    public const int CellRotate = 49;
    public const int TrainWhistle = 50;
    public const int MedalAdd = 51;
    public const int Joy = 52;
}
