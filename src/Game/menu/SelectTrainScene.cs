/*
 * Builds locomotive selection and fills the C_SelectTrain with the nodes, limits and templates it
 * works on. Build first makes the background, medal bank and panel block through BuildCommon, then
 * the scrolling panel and the back button. BuildPanel and BuildBack are public because wagon
 * selection makes its own panel and button with them, so a change to either shows on both screens.
 * Touch depends on depth: cells lie at z 0, the panel's collider in front at -1 and the block at
 * -3.
 */
using Game.Core;
using Game.Core.Train;
using Host;
using D = Game.Menu.SelectTrainSceneData;

namespace Game.Menu;

/// <summary>Builds locomotive selection, the top area both selection screens share and their scrolling panel.</summary>
public static class SelectTrainScene
{
    public static C_SelectTrain Build(C_Train[] templates)
    {
        var root = SceneKit.Node("Select Train");
        var screen = root.AddComponent<C_SelectTrain>();
        BuildCommon(screen);
        // The order of this list numbers the cells, so moving an entry changes which number its
        // cell carries.
        var pictures = TrainSceneData.Trains;
        BuildPanel(screen, root.Transform, pictures, D.PictureScale, D.PictureHeight);
        screen.mc_buttonBack = BuildBack(root.Transform, D.BackName, C_Enums.Button.goInputWithSelTrain);
        screen.m_limitSide = D.LimitSide;
        screen.m_limitDown = D.LimitDown;
        screen.m_limitY = D.LimitY;
        screen.mmp_train = templates;
        return screen;
    }

    static void BuildCommon(C_SelectTrain screen)
    {
        // A root of its own, not a child of "Select Train", so hiding that node leaves the shared
        // area standing for wagon selection.
        var common = SceneKit.Node("Select Common");
        var bg = SceneKit.Sprite("Background", D.Common.Background, common.Transform, D.Common.BackgroundAt, D.Common.BackgroundOrder);
        bg.GameObject.AddComponent<AutoScaleBackgraund>();
        var strip = SceneKit.Sprite("Panel Strip", D.Common.PanelStrip, common.Transform, new Vector3(0, D.PanelY, 0), D.Common.PanelStripOrder);
        strip.GameObject.AddComponent<AutoScaleBackgraund>();

        var bank = SceneKit.Node("Medal Bank", common.Transform, new Vector3(0, D.Common.MedalY, 0));
        bank.AddComponent<C_BorderAuto>().me_position = 5;
        SceneKit.Sprite("Medal", D.Common.Medal, bank.Transform, D.Common.MedalAt, D.Common.MoneyOrder, D.Common.MedalScale);
        var money = SceneKit.Node("Money", bank.Transform, D.Common.MoneyAt, D.Common.MoneyScale).AddComponent<DigitText>();
        money.m_sortingOrder = D.Common.MoneyOrder;

        // Same height and size as the panel's collider but nearer, so while active it covers the
        // whole panel. MenuShortcut also reads it as a busy sign and waits for it to go inactive
        // before placing the next wagon.
        var block = SceneKit.Node("Panel Block", common.Transform, new Vector3(0, D.PanelY, D.Common.BlockZ));
        block.AddComponent<BoxCollider>().Size = D.PanelColliderSize;

        screen.mh_objCommon = common;
        screen.mh_textMoney = money;
        screen.mh_boxColliderPanelBlock = block;
    }

    /// <summary>
    /// A selection panel: its collider (tag "s") in front of a strip of cells (tag "c", named by catalogue number),
    /// each with its vehicle's picture and a lock with its price.
    /// </summary>
    public static void BuildPanel(A_SelectScreen screen, Transform root, IReadOnlyList<VehicleArt> pictures, float pictureScale, float pictureHeight)
    {
        var panel = SceneKit.Node("Panel", root, new Vector3(0, D.PanelY, D.PanelColliderZ));
        panel.Tag = MenuTags.Panel;
        var collider = panel.AddComponent<BoxCollider>();
        collider.Size = D.PanelColliderSize;
        screen.m_hintGrip = D.HintGrip;
        screen.m_hintTrackY = D.HintTrackY;
        // The strip is a sibling of the panel's collider, not its child, so moving the cells
        // leaves the touch area where it is.
        var left = SceneKit.Node("Panel Left", root, new Vector3(0, D.PanelY, 0));
        var cells = SceneKit.Node("Cells", left.Transform);
        // Lowers the picture by half its drawn height, so that art standing on its origin is
        // centred in the tray. For a locomotive that is 0.015 - 1.01 * 0.25 / 2, about -0.111; for
        // a wagon 0.015 - 0.76 * 0.3 / 2 = -0.099.
        var pictureAt = new Vector3(D.TrayCenter.X, D.TrayCenter.Y - pictureHeight * pictureScale / 2, 0);

        for (int i = 0; i < pictures.Count; i++)
        {
            var go = SceneKit.Node(i.ToString(System.Globalization.CultureInfo.InvariantCulture), cells.Transform);
            go.Tag = MenuTags.Cell;
            go.AddComponent<BoxCollider>().Size = D.CellSize;
            SceneKit.Sprite("Frame", D.Cell, go.Transform, Vector3.Zero, D.CellOrder);
            var picture = SceneKit.Node("Picture", go.Transform, pictureAt);
            var (body, _) = TrainScene.BuildArt(picture.Transform, pictures[i], pictureScale, D.CellPictureOrder, Color.White);

            // Veil, lock and price share one node, so a single switch hides them all. Their orders
            // 5, 6 and 7 keep them above the frame (1) and the vehicle (2).
            var lockOverlay = SceneKit.Node("Locked", go.Transform);
            // The veil reuses the cell's own picture, tinted, so it has exactly the frame's
            // outline.
            SceneKit.Sprite("Veil", D.Cell, lockOverlay.Transform, new Vector3(0, 0, -0.05f), D.CellLockOrder).Color = D.LockVeil;
            var lockPicture = SceneKit.Sprite("Lock", D.Lock, lockOverlay.Transform, D.LockAt, D.CellLockOrder + 1);
            var price = SceneKit.Node("Price", lockOverlay.Transform, D.PriceAt).AddComponent<DigitText>();
            price.m_align = TextAlign.Center;
            price.m_sortingOrder = D.CellLockOrder + 2;

            var cell = go.AddComponent<C_SelectPanelCell>();
            cell.mh_spRen = body;
            cell.mh_objcellLock = lockOverlay;
            // The lock's transform is handed over apart from the overlay, so the lock can move and
            // swell without taking the veil and price along.
            cell.mh_lock = lockPicture.Transform;
            cell.mh_textMesh = price;
            (cell.m_unlockRise, cell.m_unlockGrow, cell.m_unlockSpeed) = (D.UnlockRise, D.UnlockGrow, D.UnlockSpeed);
            // Added in the order of the names, so in a list that starts empty the index equals the
            // cell's number.
            screen.mlh_cells.Add(cell);
        }
        // No cell is placed here: all of them are made at the strip's origin, and the screen gets
        // the first x and the pitch instead. The pitch of 0.5 must stay above the cell width of
        // 0.43, or neighbouring colliders overlap.
        screen.m_cellFirstX = D.CellFirstX;
        screen.m_cellPitch = D.CellPitch;
        screen.m_scrollMargin = D.ScrollMargin;
        screen.mh_objLeft = left;
        screen.mh_objCells = cells;
        screen.mh_boxColliderPanel = collider;
    }

    /// <summary>
    /// Both screens share the picture and the place, so the id is what tells their presses apart.
    /// The anchor holds the height and follows the edge, and the button adds the inset from it.
    /// </summary>
    public static C_Button BuildBack(Transform root, string name, C_Enums.Button id)
    {
        var anchor = SceneKit.Node(name + " Anchor", root, new Vector3(0, D.BackY, 0));
        anchor.AddComponent<C_BorderAuto>().me_position = 3;
        var button = SceneKit.Button(name, D.BackSprite, id, anchor.Transform, new Vector3(D.BackInsetX, 0, 0), D.BackRadius, D.BackOrder);
        button.Transform.LocalScale = new Vector3(D.BackScale, D.BackScale, 1);
        return button;
    }
}
