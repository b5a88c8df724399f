/*
 * Builds the garage screen: a row of tab buttons along the top and one page per tab below it. Four
 * pages come from ShopPage, and upgrades and power-ups have builders of their own; they share the
 * same ShopRules and GarageDisplay. A tab press goes through Choose, which puts the equipped set
 * back on the display and then lets ButtonColourChanger switch pages. Tabs, faces and pages are
 * matched by index alone.
 */
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Shop;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Garage's screen: six tabs over the display (vehicles, top guns, side guns, upgrades, equipment,
/// power-ups), each a page at the sides of the car. Closing it puts the equipped set back on show.
/// </summary>
public static class GarageScreen
{
    public const string Id = "Garage";

    const float TabHeight = 84;

    static readonly string[] Tabs = ["tabVehicles", "tabTopGuns", "tabSideGuns", "tabUpgrades", "tabEquipment", "tabPowerups"];

    /// <summary>
    /// The display must already have its carRef, which is read while building and handed to the
    /// four shop pages.
    /// </summary>
    public static MenuScreen Build(RectTransform area, ShopRules shop, GarageDisplay showcase, Func<int, Platform.UI.Sprite?> rankInsignia)
    {
        var port = Economy.IsPortuguese();
        var shopData = ShopCatalogue.Default;
        var catalogue = ItemCatalogue.Default;
        var screen = MenuScreen.Create(area, Id, static t => t.Garage, withBackground: false);
        var content = screen.Content!;
        var pages = UiBuilder.CreateElement(content, "Pages", Vector2.Zero);
        pages.FillParent();
        // Takes the tab row's 84 and a gap of 16 off the top only: the area is made 100 shorter
        // and moved down by 50, so its lower edge stays put.
        pages.SizeDelta = new Vector2(0, -(TabHeight + 16));
        pages.AnchoredPosition = new Vector2(0, -(TabHeight + 16) / 2);
        var car = showcase.carRef!;

        var vehicles = ShopPage.Build(pages, "Vehicles", shop, [.. catalogue.Vehicles.Select(v => new ShopCarItem(v, shopData))],
            GaragePortraits.Vehicle, showcase, car);
        var top = ShopPage.Build(pages, "TopGuns", shop, [.. catalogue.TopGuns.Select(a => new ItemWeapon(a, false, shopData))],
            GaragePortraits.TopGun, showcase, car);
        var sideGuns = ShopPage.Build(pages, "SideGuns", shop, [.. catalogue.SideGuns.Select(a => new ItemWeapon(a, true, shopData))],
            GaragePortraits.SideGun, showcase, car);
        var upgrades = UpgradesPage.Build(pages, shop, shopData.upgrades, showcase);
        // Equipment pictures go by a text id, so the page's number is used as an index into
        // catalogue.Equipment, the list the items are made from in the same order.
        var equipment = ShopPage.Build(pages, "Equipment", shop, [.. catalogue.Equipment.Select(e => new ItemEquip(e, shopData))],
            i => GaragePortraits.Equipment(catalogue.Equipment[i].idEquip), showcase, car);
        var powerUps = PowerUpsPage.Build(pages, shop, shopData, showcase, rankInsignia);
        // Must keep the order of Tabs and of the GarageTabs texts, since tab i shows entry i.
        GameObject[] group = [vehicles.GameObject, top.GameObject, sideGuns.GameObject, upgrades, equipment.GameObject, powerUps.GameObject];

        var faces = new Image[Tabs.Length];
        var tabs = screen.GameObject.AddComponent(new ButtonColourChanger { crdsToActivate = group, unselectedColour = MenuStyle.Blue });
        void Choose(int id)
        {
            // Back to the equipped set first; the page then shows what it selects.
            showcase.LoadInitial();
            tabs.OnButtonClick(id);
        }
        tabs.choose = Choose;
        // Six tabs inside the safe margins of a 16:10 window too, with room for "Armas Laterais".
        const float width = 286;
        for (var i = 0; i < Tabs.Length; i++)
        {
            // A copy for the click handler: the loop variable is shared by the lambdas and would
            // be 6 for all the tabs after the loop.
            var id = i;
            var tab = MenuStyle.MakeButton(content, Tabs[i], GameTexts.For(port).GarageTabs[i],
                new Vector2(width, TabHeight), Vector2.Zero, MenuStyle.Blue);
            // Centres the row: with a step of 292 the six tabs stand at -730, -438, -146, 146, 438
            // and 730.
            MenuStyle.Anchor(MenuStyle.Holder(tab), new Vector2(0.5f, 1), new Vector2((i - ((Tabs.Length - 1) / 2f)) * (width + 6), 0));
            faces[i] = (Image)tab.TargetGraphic!;
            tab.Clicked += () => Choose(id);
            if (i == 0)
            {
                screen.firstFocus = tab;
            }
        }
        tabs.buttons = faces;
        // Needs the faces set just above. It skips Choose, so building the screen does not reload
        // the display.
        tabs.OnButtonClick(0);
        screen.Closed += showcase.LoadInitial;
        return screen;
    }
}
