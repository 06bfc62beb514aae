/*
 * Builds the whole menu book as a tree of panels: canvas, dimming layer, cover, then one page per
 * tab, each filled by its own method. The achievementsUI component on the canvas is the centre of
 * it; the page methods store the widgets it works with in its fields and point most buttons at its
 * methods by name. Build creates the cover and pages before filling them, switches the book off
 * when it is complete, and last connects the wand, the key component and the HUD button. The
 * objective hub is linked too, so it must exist before Build is called.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Drawing;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Menus;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Story.Books;
using Scribomat.Game.Story.Cards;
using Scribomat.Game.Story.MenuBook;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// The menu book of a walkable scene: an open leather book over most of the screen with parchment pages and ribbon
/// tabs down its edge, and the HUD's wand button that opens it.
/// </summary>
public static class MenuBookRig
{
    public static readonly Vector2 BookSize = new(1060, 620);
    /// <summary>
    /// Each page sits 24 in from the cover's side, so it ends 24 + 494 = 518 from that side, 12
    /// short of the middle at 530. The 28 wide spine covers the gap of 24 and overlaps each page by
    /// 2.
    /// </summary>
    public static readonly Vector2 PageSize = new(494, 574);
    public static readonly Color Leather = new(0.34f, 0.15f, 0.08f, 1f);
    public static readonly Color Parchment = new(0.95f, 0.89f, 0.74f, 1f);
    public static readonly Color Ink = new(0.24f, 0.14f, 0.06f);
    public static readonly Color Gold = new(0.95f, 0.66f, 0.23f);
    public static readonly Color Ribbon = new(0.55f, 0.1f, 0.12f, 1f);

    /// <summary>The book sits left of the middle, so that its ribbon tabs fit beside it.</summary>
    public const float CoverX = -70f;

    /// <summary>
    /// The order is a contract: Build uses the same index for a tab, its page and its highlight,
    /// and then assigns pages and highlights to the book's fields by literal index. Adding,
    /// removing or moving a row means changing those assignments and the page calls too.
    /// </summary>
    private static readonly (string Label, string Handler)[] Tabs =
    [
        ("YOU", nameof(achievementsUI.SetActiveGeneral)), ("QUESTS", nameof(achievementsUI.SetActiveObjectives)), ("ITEMS", nameof(achievementsUI.SetActiveInventory)),
        ("BOOKS", nameof(achievementsUI.SetActiveBooks)), ("SPELLS", nameof(achievementsUI.SetActiveSpells)), ("SETTINGS", nameof(achievementsUI.SetActiveSettings)),
        ("CREDITS", nameof(achievementsUI.SetActiveCredits)), ("CHAT", nameof(achievementsUI.SetActiveChat)), ("CARDS", nameof(achievementsUI.SetActiveCards)),
    ];

    public const string Credits =
        "THE MAGICAL SCRIBOMAT\n\nA castle of writing, magic and friends.\n\nMade with Raylib-cs, LiteNetLib, ASP.NET Core and SQLite.\n" +
        "The novels in the castle's libraries are public-domain texts.\n\nThank you for playing!";

    /// <summary>
    /// Returns the book component with its graphics switched off. The cat may be null and is passed
    /// on as it is; a wand without a MagicWand component is accepted and simply isn't connected.
    /// </summary>
    public static achievementsUI Build(SceneBuilder b, SceneObject player, SceneObject? cat, SceneObject wand, Game.Story.Quests.objectives hub)
    {
        ArgumentNullException.ThrowIfNull(b);
        var canvas = b.ScreenCanvas("achievementsUI", 60);
        var book = canvas.AddComponent<achievementsUI>();
        book.Player = player;
        book.OmaCat = cat;

        // The visible book is a layer under the canvas, so it can be switched off while the
        // canvas, which carries achievementsUI and MenuBookKeys, stays active. The translucent
        // dark colour dims the scene behind the book.
        var graphics = b.Panel("AchievementsGraphics", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize, new Color(0.02f, 0.01f, 0.04f, 0.55f));
        var cover = b.Panel("Cover", graphics, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(CoverX, 0), BookSize, Leather);
        var left = b.Panel("LeftPage", cover, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(24, 0), PageSize, Parchment);
        var right = b.Panel("RightPage", cover, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-24, 0), PageSize, Parchment);
        b.Panel("Spine", cover, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(28, PageSize.Y), new Color(0.72f, 0.63f, 0.48f));
        book.Graphics = graphics;

        // Both arrays follow the order of Tabs. The field names don't always match the captions:
        // index 3, captioned BOOKS, goes to Exploration as a page but to BooksHighlight as a
        // highlight.
        var pages = new SceneObject[Tabs.Length];
        var highlights = new SceneObject[Tabs.Length];
        for (int i = 0; i < Tabs.Length; i++)
        {
            var tab = b.Button("Tab" + Tabs[i].Label, graphics, Tabs[i].Label, canvas, Tabs[i].Handler, new Vector2(136, 54));
            // Tabs hang on the graphics layer, not on the cover, so the cover's shift has to be
            // added. The left edge falls at -70 + 530 - 4 = 456, tucked 4 under the cover's edge
            // line. Rows are 66 apart for a height of 54, so the ninth tab is centred at 262 - 8 *
            // 66 = -266.
            tab.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 0.5f), new Vector2(CoverX + BookSize.X / 2 - 4, 262 - i * 66), new Vector2(136, 54));
            tab.GetComponentInChildren<UiText>()!.FontSize = 18;
            tab.GetComponent<UiImage>()!.Color = Ribbon;
            highlights[i] = b.Panel("Highlight", tab, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0), new Vector2(10, 54), Gold).Inactive();
            // A page is as large as the cover and centred on it, not one sheet of paper, so its
            // content can use both sides through Left and Right.
            pages[i] = b.Rect(Tabs[i].Label + "Page", cover, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, BookSize).Inactive();
        }
        (book.General, book.Objectives, book.Inventory, book.Exploration, book.Spells, book.Settings, book.Credits, book.Chat, book.Cards) =
            (pages[0], pages[1], pages[2], pages[3], pages[4], pages[5], pages[6], pages[7], pages[8]);
        (book.GeneralHighlight, book.ObjectiveHighlight, book.InventoryHighlight, book.BooksHighlight, book.SpellsHighlight, book.SettingsHighlight,
            book.CreditsHighlight, book.ChatHighlight, book.CardsHighlight) =
            (highlights[0], highlights[1], highlights[2], highlights[3], highlights[4], highlights[5], highlights[6], highlights[7], highlights[8]);

        var close = b.Button("CloseBook", cover, "CLOSE [Tab]", canvas, nameof(achievementsUI.suljeAchievements), new Vector2(190, 44));
        // Hung by its bottom right corner from the cover's top edge, so it stands 2 above the
        // book. Place has the last word on size, so the height is 40 and not the 44 given to
        // Button.
        close.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(1, 0), new Vector2(-24, 2), new Vector2(190, 40));
        close.GetComponent<UiImage>()!.Color = new Color(0.3f, 0.16f, 0.07f, 0.95f);

        GeneralPage(b, book, pages[0]);
        ObjectivesPage(b, book, pages[1], hub);
        InventoryPage(b, book, pages[2]);
        BooksPage(b, book, pages[3]);
        SpellsPage(b, book, pages[4]);
        SettingsPage(b, book, pages[5]);
        // PageText aligns to the upper left, so the centring has to be set afterwards.
        var credits = PageText(b, pages[6], "CreditsText", Credits, Left, 26);
        credits.Alignment = TextAnchor.MiddleCenter;
        Heading(b, pages[7], "CHAT", Left);
        PageText(b, pages[7], "ChatText", "Talk with the players in the castle's chat room.", Left, 26, 80);
        PageButton(b, pages[7], "OpenChat", "OPEN THE CHAT", book, nameof(achievementsUI.openChat), Left + new Vector2(0, -60));
        CardsPage(b, book, pages[8]);
        // Switched off only now, with every page in place; the pages and highlights inside are
        // inactive as well, so showing this layer alone gives a cover with tabs but no page.
        graphics.Inactive();

        // The wand opens and closes it; the HUD button and Tab go through the wand.
        var wandComponent = wand.GetComponent<MagicWand>();
        // The wand gets both objects because they differ in role: the canvas holds the component,
        // the graphics layer is the part that is shown and hidden.
        if (wandComponent is not null)
        {
            wandComponent.AchievementsUI = canvas;
            wandComponent.AchievementsUIGraphics = graphics;
        }
        var keys = canvas.AddComponent<MenuBookKeys>();
        keys.book = book;
        // A canvas of its own keeps this button outside the graphics layer, so it does not
        // disappear with the closed book. Its target is the book's canvas, where MenuBookKeys was
        // just added.
        var hud = b.ScreenCanvas("WandButtonCanvas", 12);
        var button = b.Button("WandButton", hud, "BOOK [Tab]", canvas, nameof(MenuBookKeys.avaa), new Vector2(200, 48));
        button.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-16, -116), new Vector2(262, 44));
        button.GetComponent<UiImage>()!.Color = new Color(0.42f, 0.2f, 0.5f, 0.92f);
        return book;
    }

    /// <summary>The middle of the left and the right page, in the spread's coordinates.</summary>
    private static readonly Vector2 Left = new(-BookSize.X / 4 + 6, 0);
    /// <summary>
    /// Each value is the centre of a sheet: 1060 / 4 - 6 = 259, the same as 530 - 24 - 247 from the
    /// cover's half width, margin and half page. Static fields are initialised from top to bottom,
    /// so BookSize has to stay above these two or they would be worked out from zero.
    /// </summary>
    private static readonly Vector2 Right = new(BookSize.X / 4 - 6, 0);

    /// <summary>
    /// The heading is centred 248 above the given point and is 50 high, so it ends at 223, just
    /// over the 210 where page text begins. The object's name comes from the text, so an empty text
    /// still makes an object, named "Heading".
    /// </summary>
    private static UiText Heading(SceneBuilder b, SceneObject page, string text, Vector2 centre)
    {
        var t = b.Label(text + "Heading", page, text, 34, TextAnchor.MiddleCenter, Ink);
        t.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), centre + new Vector2(0, 248), new Vector2(480, 50));
        t.Bold = true;
        return t;
    }

    /// <summary>
    /// The text hangs from its top edge at 210 - top above the centre, so a larger top moves it
    /// down and the height extends it downward. With the defaults it runs from 210 to -230, inside
    /// the page's lower edge at -287. The width is fixed at 470.
    /// </summary>
    private static UiText PageText(SceneBuilder b, SceneObject page, string name, string text, Vector2 centre, int size, float top = 0, float height = 440)
    {
        var t = b.Label(name, page, text, size, TextAnchor.UpperLeft, Ink);
        t.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 1), centre + new Vector2(0, 210 - top), new Vector2(470, height));
        t.WordWrap = true;
        return t;
    }

    /// <summary>
    /// The position is the button's centre measured from the middle of the spread, so callers add
    /// Left or Right themselves. Only the target's scene object is passed on, and the handler is
    /// found there by name.
    /// </summary>
    private static SceneObject PageButton(SceneBuilder b, SceneObject page, string name, string label, Component target, string handler, Vector2 at, float width = 300)
    {
        var o = b.Button(name, page, label, target.SceneObject, handler, new Vector2(width, 50));
        o.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(width, 50));
        o.GetComponent<UiImage>()!.Color = new Color(0.36f, 0.2f, 0.09f, 0.95f);
        return o;
    }

    private static void GeneralPage(SceneBuilder b, achievementsUI book, SceneObject page)
    {
        Heading(b, page, "YOUR NAME", Left);
        book.pelaajanNimi = b.Label("pelaajanNimi", page, "", 40, TextAnchor.MiddleCenter, Ink);
        book.pelaajanNimi.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Left + new Vector2(0, 150), new Vector2(470, 90));
        var field = b.InputField("PlayerNameField", page, "Type your name", achievementsUI.NameLimit, 28);
        field.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Left + new Vector2(0, 40), new Vector2(420, 56));
        // Both fields get the same input field, and the placeholder is that field's own, so a
        // change through one is seen through the others.
        book.PlayerNameField = field;
        book.InputFieldTeksti = field;
        book.GeneralTextPlaceholder = field.Placeholder;
        PageButton(b, page, "ChangeName", "CHANGE NAME", book, nameof(achievementsUI.vaihdaNimiKentasta), Left + new Vector2(0, -40));
        Heading(b, page, "YOUR COINS", Right);
        book.GeneralText = PageText(b, page, "GeneralText", "", Right, 32, 20, 200);
    }

    private static void ObjectivesPage(SceneBuilder b, achievementsUI book, SceneObject page, Game.Story.Quests.objectives hub)
    {
        Heading(b, page, "QUESTS", Left);
        // This header is filled by the hub, not by the book, so it is handed over at the end of
        // the method.
        var header = PageText(b, page, "TextObjectivesA", "", Left, 26, 10, 120);
        var online = b.Label("VerkkoPaallaVaiEi", page, "You are online: other players see you.", 22, TextAnchor.MiddleCenter, new Color(0.15f, 0.4f, 0.15f));
        online.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Left + new Vector2(0, -240), new Vector2(470, 36));
        // The wording is fixed, so the book gets the object to switch and not the text to write.
        book.VerkkoPaallaVaiEi = online.SceneObject;

        // The quest rows: a recycling list over the right page, fed by the scene's quest list.
        var view = b.Rect("QuestList", page, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Right, new Vector2(500, 540));
        var content = b.Object("Content", view).With<RectTransform>();
        // The cell is a template for the list, so it hangs on the page outside Content and is
        // switched off; only its use as CellTemplate below brings it into play.
        var cell = b.Rect("QuestCell", page, new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(500, 200));
        var image = b.Panel("Kuva", cell, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(6, 0), new Vector2(150, 150), Color.White);
        var text = b.Label("Teksti", cell, "", 22, TextAnchor.MiddleLeft, Ink);
        text.GetComponent<RectTransform>()!.Stretch(170, 8, 8, 8);
        text.WordWrap = true;
        cell.With<Game.Story.Quests.QuestCellView>(v =>
        {
            v.animalNameText = text;
            v.tehtavanaKuva = image.GetComponent<UiImage>();
            v.Tyhja = Game.Story.Quests.QuestCellView.ImageFolder + Game.Story.Quests.QuestCellView.EmptyImage;
        });
        cell.Inactive();
        view.With<ScrollView>(s => s.Content = content.GetComponent<RectTransform>());
        var list = view.AddComponent<RecyclingList>();
        list.CellTemplate = cell;
        // The controller normally sits beside the hub on the objectives canvas. When it is missing
        // the page is still built, but nothing connects its list to the quests.
        var quests = hub.GetComponent<Game.Story.Quests.ScrollerController>();
        if (quests is not null) quests.myScroller = list;
        hub.TextObjectivesA = header.SceneObject;
    }

    private static void InventoryPage(SceneBuilder b, achievementsUI book, SceneObject page)
    {
        Heading(b, page, "ITEMS", Left);
        (string Name, string Label, string? Handler, Color Colour)[] items =
        [
            ("WandInInventory", "Magic wand", nameof(achievementsUI.naytaMagicWand), new Color(0.45f, 0.3f, 0.16f)),
            ("BroomInInventory", "Broomstick", nameof(achievementsUI.naytaBroomstick), new Color(0.6f, 0.45f, 0.2f)),
            ("BookOfSpellsInInventory", "Book of Spells", nameof(achievementsUI.naytaBookOfSpells), new Color(0.35f, 0.12f, 0.4f)),
            ("LetterInInventory", "Latest letter", nameof(achievementsUI.naytaLetter), new Color(0.85f, 0.8f, 0.65f)),
            ("KeyInInventory", "Castle key", nameof(achievementsUI.naytaKey), new Color(0.78f, 0.62f, 0.3f)),
            ("ForestKeyInInventory", "Forest key", nameof(achievementsUI.naytaKeyForest), new Color(0.3f, 0.5f, 0.25f)),
            ("MapInInventory", "Castle map", nameof(achievementsUI.naytaKartta), new Color(0.7f, 0.6f, 0.4f)),
            ("PermarootInInventory", "Permaroot", nameof(achievementsUI.naytaPermaRoot), new Color(0.4f, 0.6f, 0.8f)),
        ];
        // Filled in the order of the items table, and the assignment after the loop reads it by
        // literal index, so the two have to change together.
        var objects = new SceneObject[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            // The first four items go on the left page and the rest on the right, in rows 120
            // apart: item 5 is on the right at 150 - 1 * 120 = 30. With a height of 100 that
            // leaves 20 between rows.
            var at = (i < 4 ? Left : Right) + new Vector2(0, 150 - (i % 4) * 120);
            if (i >= 4) at += new Vector2(0, 0);
            // The pale slot has the same place and size as the item and is stored under the same
            // index, so it marks the spot when the item's button is off.
            var empty = b.Panel("Empty" + i, page, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(440, 100), new Color(0.5f, 0.42f, 0.3f, 0.25f));
            book.emptyItems[i] = empty;
            var item = b.Button(items[i].Name, page, "", book.SceneObject, items[i].Handler, new Vector2(440, 100));
            item.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(440, 100));
            item.GetComponent<UiImage>()!.Color = new Color(0.88f, 0.8f, 0.62f, 1f);
            b.Panel("Icon", item, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(76, 76), items[i].Colour).GetComponent<UiImage>()!.RaycastTarget = false;
            // The button is made with an empty caption and its own text child is then reused as
            // the label. The left inset of 104 clears the icon, which ends at 12 + 76 = 88.
            var label = item.GetComponentInChildren<UiText>()!;
            label.Text = items[i].Label;
            label.Color = Ink;
            label.GetComponent<RectTransform>()!.Stretch(104, 6, 10, 6);
            label.Alignment = TextAnchor.MiddleLeft;
            objects[i] = item;
        }
        Heading(b, page, "", Right);
        (book.WandInInventory, book.BroomInInventory, book.BookOfSpellsInInventory, book.LetterInInventory, book.KeyInInventory, book.ForestKeyInInventory,
            book.MapInInventory, book.PermarootInInventory) = (objects[0], objects[1], objects[2], objects[3], objects[4], objects[5], objects[6], objects[7]);
        // Added to the Permaroot button itself, so it shows and hides with the item. It is aligned
        // right, opposite the label; the loop has already fetched that label, so the second text
        // can't be mistaken for it.
        var amount = b.Label("PermaRootAmount", objects[7], "", 26, TextAnchor.MiddleRight, Ink);
        amount.GetComponent<RectTransform>()!.Stretch(10, 6, 20, 6);
        book.PermaRootAmount = amount;
    }

    private static void BooksPage(SceneBuilder b, achievementsUI book, SceneObject page)
    {
        Heading(b, page, "POTIONS", Left);
        // Builds one bottle from a glass and a slightly smaller coloured panel that leaves a rim
        // of 4 on each side. The coloured panel is returned because its vertical fill shows the
        // level; the amount below and the label above come back as out parameters, both empty
        // until the book writes them.
        UiImage Bottle(string name, Vector2 at, Color colour, out UiText amount, out UiText label)
        {
            b.Panel(name + "Glass", page, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(70, 110), new Color(0.8f, 0.85f, 0.9f, 0.5f));
            var fill = b.Panel(name, page, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(62, 102), colour).GetComponent<UiImage>()!;
            fill.FillMethod = ImageFillMethod.Vertical;
            amount = b.Label(name + "TextAmount", page, "", 26, TextAnchor.MiddleCenter, Ink);
            amount.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at + new Vector2(0, -76), new Vector2(160, 34));
            label = b.Label(name + "Text", page, "", 20, TextAnchor.MiddleCenter, Ink);
            label.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at + new Vector2(0, 76), new Vector2(200, 30));
            return fill;
        }
        book.orangePotion = Bottle("orangePotion", Left + new Vector2(-120, 110), new Color(0.95f, 0.55f, 0.15f), out var orangeAmount, out var orangeText);
        book.bluePotion = Bottle("bluePotion", Left + new Vector2(120, 110), new Color(0.25f, 0.45f, 0.95f), out var blueAmount, out var blueText);
        (book.orangePotionTextAmount, book.orangePotionText, book.bluePotionTextAmount, book.bluePotionText) = (orangeAmount, orangeText, blueAmount, blueText);
        book.owlFoodTextAmount = b.Label("owlFoodTextAmount", page, "", 22, TextAnchor.MiddleCenter, Ink);
        book.owlFoodTextAmount.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Left + new Vector2(0, -10), new Vector2(300, 30));
        // The top of 250 puts the text's upper edge at 210 - 250 = -40, which leaves 15 below the
        // owl food line, centred at -10 and 30 high.
        book.shrinkingPotionsText = PageText(b, page, "shrinkingPotionsText", "", Left, 22, 250, 200);

        Heading(b, page, "BOOKS", Right);
        var shelf = page.AddComponent<kirjat>();
        book.books = shelf;
        shelf.KirjaTilanneTxt = PageText(b, page, "KirjaTilanneTxt", "", Right, 26, 10, 90);
        // Takes the same area as the status text and reaches down over the book buttons, so it is
        // handed over as an object that the shelf can switch as a whole.
        shelf.NoBooksFoundYet = PageText(b, page, "NoBooksFoundYet",
            "No books yet.\n\nFour old novels lie hidden on the castle's shelves and in its rooms. Walk into a glowing book to take it, then read it here.", Right, 24, 10, 300).SceneObject;
        // The handlers are matched to BookTable.All by position, and so are the shelf's fields
        // after the loop. If the table's first four rows change order, a title would open another
        // book; with fewer than four rows the loop fails.
        var handlers = new[] { nameof(kirjat.lueFrankenstein), nameof(kirjat.lueSherlock), nameof(kirjat.lueAlice), nameof(kirjat.lueDracula) };
        var shelves = new SceneObject[4];
        for (int i = 0; i < 4; i++)
        {
            var title = BookTable.All[i].Title;
            shelves[i] = PageButton(b, page, "Kirja" + BookTable.All[i].Id, title, shelf, handlers[i], Right + new Vector2(0, 90 - i * 72), 460);
        }
        (shelf.KirjaFrankenstein, shelf.KirjaSherlock, shelf.KirjaAlice, shelf.KirjaDracula) = (shelves[0], shelves[1], shelves[2], shelves[3]);
    }

    private static void SpellsPage(SceneBuilder b, achievementsUI book, SceneObject page)
    {
        Heading(b, page, "SPELLS", Left);
        book.spellText = PageText(b, page, "spellText", "Tap a spell to put it on your spell bar. Four spells fit on the bar.", Left, 22, 10, 70);
        // Centred on the spread, so it runs across both pages. Six columns need 6 * 152 + 5 * 10 =
        // 962 of the 980 available.
        var grid = b.Rect("RectTransformForSpells", page, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 1), new Vector2(0, 170), new Vector2(980, 450));
        grid.With<GridLayout>(g =>
        {
            g.CellSize = new Vector2(152, 52);
            g.Spacing = new Vector2(10, 8);
            g.ColumnCount = 6;
            g.ChildAlignment = TextAnchor.UpperCenter;
        });
        book.RectTransformForSpells = grid.GetComponent<RectTransform>();
        // A row is known by its slot, or by BlackStones when it has no slot but casts that; other
        // rows without a slot become 0 and drop out. Slots 3 and 1 with a slotless row of another
        // cast give 1, 3. Equal ids are not merged, so two rows sharing a slot would both get a
        // button.
        var ids = SpellTable.Rows.Select(r => r.Slot ?? (r.Cast == SpellTable.BlackStones ? SpellTable.BlackStones : 0)).Where(id => id > 0).Order().ToList();
        foreach (var id in ids)
        {
            // The lookup mirrors how the id was obtained, which is why the result is taken as not
            // null. An id equal to BlackStones is looked up by cast, so that number shouldn't
            // serve as the slot of another spell.
            var row = id == SpellTable.BlackStones ? SpellTable.ByCast(SpellTable.BlackStones)! : SpellTable.BySlot(id)!;
            var choice = b.Object("Spell" + id, grid).AddComponent<SpellChoice>();
            choice.id = id;
            choice.book = book;
            var button = b.Button("SpellButton" + id, choice.SceneObject, row.Spell, choice.SceneObject, nameof(SpellChoice.Choose), new Vector2(160, 52));
            button.GetComponentInChildren<UiText>()!.FontSize = 18;
            button.GetComponentInChildren<UiText>()!.Color = Ink;
            choice.SceneObject.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160, 52));
            // The holder is the grid's child, and the button fills it, so the button follows the
            // holder's size and not the one it was created with.
            button.GetComponent<RectTransform>()!.Stretch();
            // Stored by spell id, not by position in the grid, since ids may have gaps.
            book.spellButtons[id] = (choice.SceneObject, button.GetComponent<UiImage>()!);
        }
    }

    /// <summary>The three cards of the writing game: two on the left page, the hidden quotes on the right, each face above its words.</summary>
    private static void CardsPage(SceneBuilder b, achievementsUI book, SceneObject page)
    {
        Heading(b, page, "CARDS", Left);
        (string Face, Vector2 At)[] cards =
        [
            (CardFaces.CoinQuotes, Left + new Vector2(-122, 0)),
            (CardFaces.TheRoom, Left + new Vector2(122, 0)),
            (CardFaces.HiddenQuotes, Right + new Vector2(-122, 0)),
        ];
        // The index also decides the slot in cardFaces and cardTexts, so reordering the cards
        // changes which texts and faces the book reaches under each number. A face spans 80 to 220
        // above the centre and its words start at 72. Columns are 244 apart for a text width of
        // 236.
        for (int i = 0; i < cards.Length; i++)
        {
            var face = b.Panel("CardFace" + i, page, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), cards[i].At + new Vector2(0, 150), new Vector2(100, 140), Color.White);
            face.GetComponent<UiImage>()!.Sprite = cards[i].Face;
            face.GetComponent<UiImage>()!.PreserveAspect = true;
            book.cardFaces[i] = face.GetComponent<UiImage>();
            var words = b.Label("CardText" + i, page, "", 16, TextAnchor.UpperCenter, Ink);
            words.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 1), cards[i].At + new Vector2(0, 72), new Vector2(236, 360));
            words.LineHeight = 19;
            book.cardTexts[i] = words;
        }
        // Fills the column beside the third card. PageText makes every text 470 wide, so the width
        // is cut to 220 afterwards; the text hangs by the middle of its top edge and therefore
        // shrinks evenly from both sides.
        PageText(b, page, "CardsHelp", "Cards are won in the writing game of the Scribomat. A won card opens new quotes to write.", Right + new Vector2(122, 0), 20, 120, 300)
            .GetComponent<RectTransform>()!.SizeDelta = new Vector2(220, 300);
    }

    private static void SettingsPage(SceneBuilder b, achievementsUI book, SceneObject page)
    {
        Heading(b, page, "SETTINGS", Left);
        // Builds a tick box with its label on one row, 70 below the row before: row 3 lies at 170
        // - 210 = -40. The box ends at -178 from the page's centre and the label starts at -160.
        UiToggle Toggle(string name, string label, string handler, int row)
        {
            var at = Left + new Vector2(0, 170 - row * 70);
            var box = b.Panel(name, page, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at + new Vector2(-200, 0), new Vector2(44, 44), new Color(0.3f, 0.2f, 0.1f));
            var check = b.Panel("Check", box, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(28, 28), Gold);
            check.GetComponent<UiImage>()!.RaycastTarget = false;
            var t = box.AddComponent<UiToggle>();
            t.Checkmark = check.GetComponent<UiImage>();
            t.TargetGraphic = box.GetComponent<UiImage>();
            t.AddHandler(book, handler);
            var text = b.Label(name + "Label", page, label, 26, TextAnchor.MiddleLeft, Ink);
            text.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 0.5f), at + new Vector2(-160, 0), new Vector2(380, 44));
            // The box starts ticked without telling the handler attached above, so building the
            // page doesn't count as the player changing a setting.
            t.SetIsOnWithoutNotify(true);
            return t;
        }
        book.toggle = Toggle("toggle", "Quest notices", nameof(achievementsUI.eventValueChanged), 0);
        book.toggle2 = Toggle("toggle2", "Play online with others", nameof(achievementsUI.event2ValueChanged), 1);
        book.toggle3 = Toggle("toggle3", "Footstep sounds", nameof(achievementsUI.event3ValueChanged), 2);
        book.toggleVFX = Toggle("toggleVFX", "Visual effects", nameof(achievementsUI.VisualFXChanged), 3);

        var label = b.Label("SensitivityLabel", page, "Look sensitivity", 26, TextAnchor.MiddleLeft, Ink);
        label.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Right + new Vector2(0, 180), new Vector2(420, 40));
        var track = b.Panel("MainSlider", page, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Right + new Vector2(0, 130), new Vector2(420, 26), new Color(0.3f, 0.2f, 0.1f, 0.9f));
        var fill = b.Panel("Fill", track, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, Gold);
        fill.GetComponent<RectTransform>()!.Stretch();
        fill.GetComponent<UiImage>()!.RaycastTarget = false;
        var handle = b.Panel("Handle", track, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, Parchment);
        // The handle is anchored to the full height of the track at its left end. Its size is
        // therefore added to the track's height: 26 + 18 = 44 high, and 24 wide.
        handle.GetComponent<RectTransform>()!.AnchorMax = new Vector2(0, 1);
        handle.GetComponent<RectTransform>()!.SizeDelta = new Vector2(24, 18);
        handle.GetComponent<UiImage>()!.RaycastTarget = false;
        var slider = track.AddComponent<UiSlider>();
        // The range comes from the settings component that receives this slider below, so the two
        // can't drift apart.
        slider.MinValue = settingsAsetukset.Min;
        slider.MaxValue = settingsAsetukset.Max;
        slider.FillRect = fill.GetComponent<RectTransform>();
        slider.HandleRect = handle.GetComponent<RectTransform>();
        var jutut = b.Object("SettingsJutut", page).With<settingsAsetukset>(s =>
        {
            s.mainSlider = slider;
            s.Juuri = book.SceneObject;
        });
        book.SettingsJutut = jutut;
        PageButton(b, page, "ResetSettings", "RESET SETTINGS", book, nameof(achievementsUI.ResetSettings), Right + new Vector2(0, 50));
        PageButton(b, page, "PrivacyPolicy", "PRIVACY POLICY", book, nameof(achievementsUI.PrivacyPolicy), Right + new Vector2(0, -20));
        var debug = PageButton(b, page, "DebugMultiplayer", "CONNECTION", book, nameof(achievementsUI.DebugMultiplayer), Right + new Vector2(0, -90));
        _ = debug;
        // Starts at 210 - 350 = -140, below the connection button, whose lower edge is at -90 - 25
        // = -115.
        book.VerkkoDebugText = PageText(b, page, "VerkkoDebugText", "", Right, 20, 350, 90);
    }
}
