using Game.Core;
using Game.Core.Animals;
using Game.Core.Train;
using Game.Menu;
using Host;
using A = Game.Core.Animals.AnimalSceneData;
using D = Game.Station.PeronSceneData;

namespace Game.Station;

/// <summary>Builds the station platform from its data: background, animals, hippo, board, ticket, map, the windows' drop areas and the ticket office.</summary>
public static class PeronScene
{
    public static (C_Peron peron, C_Kassa kassa) Build(C_Menu menu)
    {
        var sostav = menu.mc_sostav;
        SceneKit.Camera("Peron Front Camera", 1, D.FrontCameraDepth, Layers.Only(Layers.Front), Color.Clear);
        // Stars and balloons go over everything, the train included: the front camera draws them.
        C_Train.f_SetLayers(menu.mc_particle.GameObject, C_Animal.PosadkaLayer);
        var root = SceneKit.Node("Peron");
        var peron = root.AddComponent<C_Peron>();
        var content = SceneKit.Node("Peron Content", root.Transform);
        peron.mh_obj = content;
        peron.mh_objSostav = sostav.mh_objSostav;

        var bg = SceneKit.Sprite("Background", D.Background, content.Transform, D.BackgroundAt, D.BackgroundOrder);
        bg.GameObject.AddComponent<AutoScaleBackgraund>();
        peron.mh_spRenBgHomes = bg;
        (peron.mh_sunEdge, peron.mh_spRenSun) = BuildSun(content.Transform, D.SunAt, D.SunOrder);
        peron.mh_spRenClock = BuildClock(bg.Transform, D.ClockAt, D.ClockOrder);

        var left = EdgeAnchor("Left Edge", content.Transform, 3);
        var right = EdgeAnchor("Right Edge", content.Transform, 5);
        peron.m_point_MoveStart = SceneKit.Node("Move Start", left, new Vector3(D.StartInsetX, D.StartY, 0)).Transform;
        peron.m_point_MoveToKassa = SceneKit.Node("Move To Kassa", right, new Vector3(0, D.ToKassaY, 0)).Transform;
        peron.mh_pointAnimalInPosadka = SceneKit.Node("Posadka Spot", left, D.PosadkaSpot).Transform;
        peron.mmc_Animals = BuildAnimals(peron.m_point_MoveStart);

        var arrival = SceneKit.Node("Arrival Side", right);
        peron.mh_objRigth = arrival;
        peron.mc_animeHippo = BuildHippo(arrival.Transform);
        peron.mc_tikets = BuildTicket(arrival.Transform);
        peron.mc_panel = BuildBoard(content.Transform, left);
        peron.mc_peronMap = BuildMap(content.Transform);
        peron.mc_windows = BuildWindows(root.Transform);

        peron.mac_moveToKassaS = D.MoveToKassaS;
        peron.mac_moveToKassaY = D.MoveToKassaY;
        peron.mac_moveToUp = D.MoveToUp;
        peron.mac_scaleToUpX = D.ScaleToUpX;
        peron.mac_scaleToUpY = D.ScaleToUpY;
        peron.mac_moveFromKassaX = D.MoveFromKassaX;
        peron.mac_moveFromKassaY = D.MoveFromKassaY;

        var kassa = KassaScene.Build();
        peron.mc_Kassa = kassa;
        return (peron, kassa);
    }

    /// <summary>
    /// The sun, hung from the left edge of the view and never under the stretched background, so it stays round at
    /// every window shape; <paramref name="at"/> is its inset from the edge and its height.
    /// </summary>
    public static (RoundAtEdge edge, SpriteRenderer sun) BuildSun(Transform parent, Vector3 at, int order)
    {
        var sun = SceneKit.Sprite("Sun", D.Sun, parent, new Vector3(0, at.Y, at.Z), order);
        var edge = sun.GameObject.AddComponent<RoundAtEdge>();
        edge.Inset = at.X;
        return (edge, sun);
    }

    /// <summary>The station house's clock, hung on the stretched background where its gable is drawn, but kept round.</summary>
    public static SpriteRenderer BuildClock(Transform background, Vector3 at, int order)
    {
        var clock = SceneKit.Sprite("Clock", D.Clock, background, at, order);
        clock.GameObject.AddComponent<Unstretched>();
        return clock;
    }

    /// <summary>An anchor kept on the left (3) or right (5) edge of the view; what hangs from it is placed by insets.</summary>
    static Transform EdgeAnchor(string name, Transform parent, int edge)
    {
        var anchor = SceneKit.Node(name, parent);
        anchor.AddComponent<C_BorderAuto>().me_position = edge;
        return anchor.Transform;
    }

    /// <summary>The eight passengers, entry i of kind i, all standing at the start of the walk, hidden.</summary>
    static C_Animal[] BuildAnimals(Transform start)
    {
        var animals = new C_Animal[A.Animals.Length];
        for (int i = 0; i < animals.Length; i++)
        {
            var art = A.Animals[i];
            float scale = A.KindScale[i];
            var kind = (C_Enums.Animals)i;
            var go = SceneKit.Node($"Animal {kind}", start);
            var animal = go.AddComponent<C_Animal>();
            animal.me_animal = kind;
            animal.m_pointRise = A.PointRise[i];
            var body = SceneKit.Node("Body", go.Transform);
            animal.mh_trans = body.Transform;
            animal.mc_anime = AnimalScene.BuildPassenger(body.Transform, art, scale, D.AnimalOrder, i * 0.37f);

            float height = AnimalScene.Height(art) * scale;
            var anchor = SceneKit.Node("Point Anchor", body.Transform, new Vector3(art.Head.X * scale, height + D.PointGap, -0.1f));
            var point = SceneKit.Node("Point Go", anchor.Transform);
            SceneKit.Sprite("Bubble", D.Bubble, point.Transform, Vector3.Zero, D.BubbleOrder);
            animal.mh_transPointGo = point.Transform;
            animal.mh_spRenIconGo = SceneKit.Sprite("Picture", null, point.Transform, D.BubblePictureAt, D.BubbleOrder + 1, D.BubblePictureScale);

            var touch = SceneKit.Node("Touch", body.Transform);
            touch.Tag = MenuTags.Animal;
            var box = touch.AddComponent<BoxCollider>();
            var (from, to) = AnimalScene.Span(art);
            box.Size = new Vector2((to - from) * scale * D.TouchWidthFactor, height);
            box.Center = new Vector2((from + to) / 2 * scale, height / 2);
            animal.mh_boxCollder = box;
            animals[i] = animal;
        }
        return animals;
    }

    /// <summary>The hippo conductor at the right, facing the arriving animals; he dips like a button when tapped.</summary>
    static C_AnimalHippo BuildHippo(Transform arrival)
    {
        var go = SceneKit.Node("Hippo", arrival, D.HippoAt);
        go.Tag = MenuTags.Button;
        var touch = go.AddComponent<SphereCollider>();
        touch.Center = D.HippoTouchCenter;
        touch.Radius = D.HippoTouchRadius;
        var figure = SceneKit.Node("Figure", go.Transform);
        var button = go.AddComponent<C_Button>();
        button.me_button = (C_Enums.Button)D.HippoButton;
        button.mh_trans = figure.Transform;
        return AnimalScene.BuildHippo(figure.Transform, D.HippoScale, D.HippoOrder);
    }

    /// <summary>The ticket: its holder next to the standing animal, and the body that grows, wiggles and flies.</summary>
    static C_PeronTikets BuildTicket(Transform arrival)
    {
        var go = SceneKit.Node("Ticket", arrival, D.TicketHolderAt);
        var tikets = go.AddComponent<C_PeronTikets>();
        var holder = SceneKit.Node("Ticket Holder", go.Transform);
        var body = SceneKit.Node("Ticket Body", holder.Transform);
        body.Tag = MenuTags.Ticket;
        var box = body.AddComponent<BoxCollider>();
        box.Size = D.TicketTouchSize;
        tikets.mh_objTicket = holder;
        tikets.mh_trans = body.Transform;
        tikets.mh_boxCollider = box;
        tikets.mh_spRen = SceneKit.Sprite("Picture", null, body.Transform, Vector3.Zero, D.TicketOrder, D.TicketScale);
        tikets.mmp_iconTikets = D.Tickets;
        tikets.mac_posX = D.TicketPosX;
        tikets.mac_posY = D.TicketPosY;
        tikets.mac_Scale = D.TicketScaleCurve;
        tikets.mac_posX_hide = D.TicketPosXHide;
        tikets.mac_posY_hide = D.TicketPosYHide;
        tikets.mac_pingPong = D.TicketPingPong;
        holder.SetActive(false);
        return tikets;
    }

    /// <summary>The boarding board with its five cells and check marks, and the place where the boarding ticket rises.</summary>
    static C_PeronPanelTop BuildBoard(Transform content, Transform left)
    {
        var go = SceneKit.Node("Board", content, D.BoardAt);
        var panel = go.AddComponent<C_PeronPanelTop>();
        SceneKit.Sprite("Board Picture", D.Board, go.Transform, Vector3.Zero, D.BoardOrder);
        // f_AddAnimals fills the cells in order of arrival without checking the range, so Slots
        // must have at least as many entries as a visit has passengers.
        panel.mh_spRen = new SpriteRenderer[D.Slots.Length];
        for (int i = 0; i < D.Slots.Length; i++)
        {
            var at = new Vector3(D.Slots[i], -0.01f);
            panel.mh_spRen[i] = SceneKit.Sprite($"Cell {i}", D.SlotEmpty, go.Transform, at, D.BoardOrder + 1);
            var check = SceneKit.Sprite($"Check {i}", D.CheckMark, go.Transform, at + D.CheckAt, D.BoardOrder + 2);
            check.GameObject.SetActive(false);
            // Checks are added in the order of the cells, so entry k marks cell k;
            // Show_AnimalCur_Check relies on this when it picks one by the boarding index.
            panel.ml_spRenPosadkaCheck.Add(check);
        }
        panel.mp_spriteDefault = D.SlotEmpty;
        panel.mac_scaleAdd = D.ScaleAdd;
        panel.mac_showCheck = D.ShowCheck;
        panel.mac_showTicket_ScaleMoving = D.ShowTicketScaleMoving;
        panel.m_ticketRise = D.BoardTicketRise;

        // Drawn by the front camera: the train passes behind it.
        var ticketAt = SceneKit.Node("Board Ticket Place", left, D.BoardTicketAt, D.BoardTicketScale, Layers.Front);
        // f_ShowTicket puts the ticket at local zero and lets it rise from there, so the place
        // node alone decides where it starts. That node's scale also multiplies both the rise and
        // the growth curve.
        var ticket = SceneKit.Sprite("Board Ticket", null, ticketAt.Transform, Vector3.Zero, D.BoardOrder + 5);
        ticket.GameObject.SetActive(false);
        panel.mh_transTicket = ticket.Transform;
        panel.mh_spRenTicket = ticket;
        return panel;
    }

    /// <summary>The map above the view, ready to slide down: its dark backdrop, the card, the eight stops and the finger hint.</summary>
    static C_PeronMap BuildMap(Transform content)
    {
        var go = SceneKit.Node("Map", content, D.MapAt + new Vector3(0, D.MapSlide, 0));
        var map = go.AddComponent<C_PeronMap>();
        var fon = SceneKit.Node("Map Fon", go.Transform).AddComponent<ScreenRect>();
        fon.SortingOrder = D.FonOrder;
        fon.Color = Color.Clear;
        map.mh_spRenFon = fon;
        var body = SceneKit.Node("Map Body", go.Transform);
        map.mh_transMap = body.Transform;
        SceneKit.Sprite("Card", D.MapPanel, body.Transform, Vector3.Zero, D.MapOrder);

        for (int i = 0; i < D.StopAt.Length; i++)
        {
            var stop = SceneKit.Node(i.ToString(System.Globalization.CultureInfo.InvariantCulture), body.Transform, new Vector3(D.StopAt[i], -0.05f), 0.69f);
            stop.Tag = MenuTags.Stop;
            stop.AddComponent<SphereCollider>().Radius = D.StopTouchRadius / 0.69f;
            SceneKit.Sprite("Picture", D.Stops[i], stop.Transform, Vector3.Zero, D.StopOrder, D.StopPictureScale);
            map.mm_transPoint[i] = stop.Transform;
        }
        map.mmp_iconMaps = D.Stops;

        var fing = SceneKit.Node("Finger Hint", body.Transform, D.FingAt);
        fing.Tag = MenuTags.MapHint;
        fing.AddComponent<SphereCollider>().Radius = D.FingTouchRadius;
        map.mh_transPointLastFing = fing.Transform;
        var bob = SceneKit.Node("Hint Bob", fing.Transform);
        bob.AddComponent<Bobbing>().Height = D.FingBob;
        map.mh_pointLastFing = SceneKit.Sprite("Picture", null, bob.Transform, Vector3.Zero, D.FingOrder, D.FingPictureScale);
        SceneKit.Sprite("Hand", D.Hand, bob.Transform, D.HandAt, D.FingOrder + 1, D.HandScale).Transform.LocalRotation = D.HandRotation;

        map.mac_Scale = D.FingScale;
        map.mac_scalePoint = D.ScalePoint;
        map.mac_missClick = D.MissClick;
        map.m_slide = D.MapSlide;
        go.SetActive(false);
        return map;
    }

    /// <summary>The windows' drop areas: a hidden template, copied under every window of the train when boarding begins.</summary>
    static PosadkaWindows BuildWindows(Transform root)
    {
        var go = SceneKit.Node("Posadka Windows", root);
        var windows = go.AddComponent<PosadkaWindows>();
        var seat = SceneKit.Node("Window Seat", go.Transform, layer: Layers.Consist);
        seat.Tag = MenuTags.Seat;
        var box = seat.AddComponent<BoxCollider>();
        box.Size = D.WindowDropSize;
        box.Center = D.WindowDropCenter;
        // The ring flashes by its own scale; the picture under it breathes by its own.
        var ring = SceneKit.Node("Ring", seat.Transform, new Vector3(0, 0, -0.01f));
        var glow = SceneKit.Sprite("Glow", D.WindowGlow, ring.Transform, Vector3.Zero, D.WindowGlowOrder);
        var breath = glow.GameObject.AddComponent<Bobbing>();
        breath.Height = 0;
        breath.Breath = D.WindowGlowBreath;
        breath.Period = D.WindowGlowPeriod;
        seat.SetActive(false);
        windows.Template = seat;
        windows.FlashCurve = D.WindowFlash;
        windows.Reach = D.BoardReach;
        return windows;
    }
}
