/*
 * Registers the Cave scene and builds its nodes. Build first makes the objects that others refer
 * to: the popup, then the GUICave that holds it and the arrows, then the forms, whose walkers go
 * to the CaveCameraScript. It then returns the list of root nodes, in which those same instances
 * are placed, so the scripts and the scene share them. Sorting orders within the UI layer keep the
 * arrows below the lists, the buttons above them and the popup on top.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The hero's home: his five forms on its floor, and the buttons round its edge.</summary>
static class CaveScene
{
    /// <summary>
    /// Everything that stands on the floor is placed from this. The floor's collider is 2 high and
    /// centred 1 below it, so its top lies exactly at -3.5; the tap collider, 4.4 high and centred
    /// 2.2 above, has its foot there.
    /// </summary>
    public const float FloorY = -3.5f;

    // In the UI layer, around the fader's dimming and the lists at 0.
    const int ArrowsOrder = DimmingOrder - 10, ButtonsOrder = 2, PopupOrder = 9;

    const float TabsX = 8.75f, FootY = -4.8f;

    /// <summary>The left edge of the widest tab, with its caption.</summary>
    const float TabsEdge = TabsX - 1.25f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Constants.GAME_SCENE_CAVE, Build);
        catalogue.Add(CollectionObject.EffectPath, CaveRoom.NewTreasure);
    }

    static IEnumerable<Node> Build()
    {
        var popup = InfoPopup.Build("InfoDialogCave", CaveButton("ExitButton", Icons.Close, Paint.Red));
        var gui = new GUICave
        {
            popup = popup,
            guiLeftObject = CaveButton("arrowLeft", Icons.Left, Paint.Green, 1.3f).At(-3.4f, FootY),
            guiRightObject = CaveButton("arrowRight", Icons.Right, Paint.Green, 1.3f).At(3.4f, FootY),
        };
        // Forms are numbered from 1, so form 1 is at index 0, and the stage's vusks keep this
        // order. With TabsEdge at 7.5 a form starts to fade when its right side passes 5 and is
        // gone at 7.5.
        Node[] forms = [.. Enumerable.Range(1, Cast.Forms).Select(form => CaveForms.Form(form, TabsEdge))];
        var walkers = forms.Select(form => form.Get<PlatformerController2dCave>());
        var stage = new CaveCameraScript { guiCave = gui, vusks = [.. walkers] };
        var purse = Purse.Panel().Sorted(SortingLayer.UI, ButtonsOrder);
        purse.Descendant("grafikaPlus").With(new CircleCollider(0.5f), new ButtonClickCave());
        return
        [
            SceneCamera().With(new CaveManager(), stage),
            ScreenFader(),
            CaveRoom.Background(gui),
            new Node("Floor", new BoxCollider(60, 2) { Layer = Layers.Ground }).At(0, FloorY - 1),
            .. forms,
            CaveForms.Padlock(stage).At(0, -2.25f),
            new Node("VuskTapCollider", new BoxCollider(5, 4.4f), new GUIManager(gui.VuskTapCollider)).At(0, FloorY + 2.2f),
            new Node("GUICave", gui, gui.guiLeftObject, gui.guiRightObject,
                CaveForms.NamePlate(stage, gui.guiLeftObject).At(0, FootY))
                .Sorted(SortingLayer.UI, ArrowsOrder),
            CaveLists.Lists().Sorted(SortingLayer.UI),
            Buttons(gui).Sorted(SortingLayer.UI, ButtonsOrder),
            purse,
            new Node("LoadingObject", CoreDialogs.Spinner().Inactive()).Sorted(SortingLayer.UI, ButtonsOrder),
            new Node("PuchaseLockObject", Shade(0.6f).Inactive()),
            new Node("InfoDialog", popup).At(0, -0.4f).Sorted(SortingLayer.UI, PopupOrder),
        ];
    }

    /// <summary>
    /// The four tabs stand 2.25 apart and get their handlers from the GUICave; the round buttons
    /// carry a ButtonClickCave instead. Both marks start inactive.
    /// </summary>
    static Node Buttons(GUICave gui) => new("Buttons",
        Wares.Tab("abilities_btn", Items.ExtraPower, "ABILITIES", gui.abilities_btn, Badge("Mark").Inactive()).At(TabsX, 2.45f),
        Wares.Tab("items_btn", Items.Indestructibility, "ITEMS", gui.items_btn).At(TabsX, 0.2f),
        Wares.Tab("powerups_btn", Items.DoubleJump, "POWERUPS", gui.powerups_btn).At(TabsX, -2.05f),
        Wares.Tab("collection_btn", Items.Treasure(0), "COLLECTION", gui.collection_btn, Badge("Mark").Inactive())
            .At(TabsX, -4.3f),
        CaveButton("back_btn", Icons.Back, Paint.Red).InBackCorner(),
        CaveButton("vusk_home_btn", Icons.Cave, Paint.Teal).At(-7.45f, FootY),
        CaveLists.Tally().At(-8.9f, 1.3f));

    static Node CaveButton(string name, string icon, Paint paint, float size = 1.4f) =>
        RoundButton(name, icon, paint, size, new ButtonClickCave());
}
