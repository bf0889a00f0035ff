/*
 * Maps the numbers used for music and sounds to resource paths, with the position in each array
 * serving as the number. Music and Paths are numbered separately, so the same number means a
 * different clip in each. Greeting adds a step: an animal kind picks a sound number, which in turn
 * picks an entry of Paths. Inserting or removing an entry shifts all later numbers, so the arrays
 * and the constants that name them must change together.
 */
namespace Game.Core;

/// <summary>Music and sound clips by number (named in <see cref="Tunes"/> and <see cref="Sounds"/>). Sounds 27 to 31 have no clip and play nothing.</summary>
public static class SoundTable
{
    /// <summary>
    /// The index is the position, not the number that opens the file name: the five names starting
    /// with 4_ take 4 to 8, so 4_2_Repair is number 6.
    /// </summary>
    public static readonly string[] Music =
    {
        "Sounds/0_Music/0_menu", "Sounds/0_Music/1_selected", "Sounds/0_Music/2_peron", "Sounds/0_Music/3_gameRoad",
        "Sounds/0_Music/4_0_Bridge", "Sounds/0_Music/4_1_Shake", "Sounds/0_Music/4_2_Repair", "Sounds/0_Music/4_3_Pick",
        "Sounds/0_Music/4_4_Tunnel",
    };

    /// <summary>The greeting sound of each animal kind, wherever an animal says hello.</summary>
    public static readonly int[] Greeting =
    {
        Sounds.HelloBearElephant, Sounds.HelloGiraffeCrocoZebra, Sounds.HelloGiraffeCrocoZebra, Sounds.HelloGiraffeCrocoZebra,
        Sounds.HelloLion, Sounds.HelloMonkey, Sounds.HelloBearElephant, Sounds.HelloTurtle,
    };

    /// <summary>
    /// Here the number that opens each file name does equal its index, which gives a quick check
    /// after an edit. The five nulls hold places 27 to 31, so that 32_medjikEnd stays at 32;
    /// dropping them would move it to 27. Code that reads an entry must expect null there.
    /// </summary>
    public static readonly string[] Paths =
    {
        "Sounds/1_Menu/0_but_play",
        "Sounds/1_Menu/1_but_back",
        "Sounds/1_Menu/2_trainAndVagonSelected",
        "Sounds/1_Menu/3_trainAndVagonOK",
        "Sounds/1_Menu/4_handMoving",
        "Sounds/1_Menu/5_handUsed",
        "Sounds/1_Menu/6_walk",
        "Sounds/1_Menu/7_hello_hippo",
        "Sounds/1_Menu/8_hello_bear_elephant",
        "Sounds/1_Menu/9_hello_lion",
        "Sounds/1_Menu/10_hello_monkey",
        "Sounds/1_Menu/11_hello_turtle",
        "Sounds/1_Menu/12_hello_giraffe_croco_zebra",
        "Sounds/1_Menu/13_animalPointEndShow",
        "Sounds/1_Menu/14_pointLastFing_Show",
        "Sounds/1_Menu/15_mapHelper",
        "Sounds/1_Menu/16_medjik",
        "Sounds/1_Menu/17_mapPointMiss",
        "Sounds/1_Menu/18_tiketHelper",
        "Sounds/1_Menu/19_kassaOpen",
        "Sounds/1_Menu/20_valutaVzal",
        "Sounds/1_Menu/21_valutaPolozul",
        "Sounds/1_Menu/22_effectFinish",
        "Sounds/1_Menu/23_checkShow",
        "Sounds/1_Menu/24_trainShowInPeron",
        "Sounds/1_Menu/25_animalSetTrain",
        "Sounds/1_Menu/26_trainHideInPeron",
        null,
        null,
        null,
        null,
        null,
        "Sounds/2_Games/32_medjikEnd",
        "Sounds/2_Games/33_zemletrysForBridge",
        "Sounds/2_Games/34_panelShow",
        "Sounds/2_Games/35_panelHide",
        "Sounds/2_Games/36_itemDown",
        "Sounds/2_Games/37_trainMoving",
        "Sounds/2_Games/38_gira_UdarOK",
        "Sounds/2_Games/39_gira_MovingUp",
        "Sounds/2_Games/40_relsa_padaut",
        "Sounds/2_Games/41_kostulDown",
        "Sounds/2_Games/42_brevnaPadaut",
        "Sounds/2_Games/43_trainBotCallback",
        "Sounds/2_Games/44_kranMovinDown",
        "Sounds/2_Games/45_kranGoTauch",
        "Sounds/2_Games/46_kranGoVagon",
        "Sounds/2_Games/47_kran_vzatbrevno",
        "Sounds/2_Games/48_but_show",
        "Sounds/2_Games/49_cell_rotate",
        "Sounds/2_Games/50_trainSvistok",
        "Sounds/2_Games/51_medalAdd",
        "Sounds/2_Games/52_radost",
    };
}
