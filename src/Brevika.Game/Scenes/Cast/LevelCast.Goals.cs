/*
 * Chooses the characters that show a level's goal and ties them to the game's progress. The scene
 * is built first, and whatever needs the dealt colours waits in a StartCue. After that, each Cue
 * watches a number, such as matches, catches or candies found, and passes its new value to code
 * that updates a label and starts an animation. The watched numbers are mostly capped at the goal,
 * so the remaining count shown does not fall below zero.
 */
namespace Brevika.Game.Scenes;

public static partial class LevelCast
{
    /// <summary>
    /// OrderChef and FeedingChefs both build exactly three slots, so a larger limit would index
    /// past the chef's list in TakeOrders.
    /// </summary>
    const int MostOrders = 3;

    /// <summary>The animal's health, in per cent, between two of the chef's throws.</summary>
    const int HealthPerThrow = 12;

    /// <summary>
    /// Counts the targets above zero, so 12, 0, 8 gives 2, and a missing list gives 0. It needs no
    /// colours, so it can be used while building.
    /// </summary>
    static int OrderCount => Level.collectTargets?.Count(count => count > 0) ?? 0;

    /// <summary>The board engine deals the targets out to colours when it wakes, so these are not known while building.</summary>
    static int[] OrderedColours(WinningConditions goals) =>
        [.. goals.numToGet.Index().Where(each => each.Item > 0).Select(each => each.Index).Take(MostOrders)];

    static void AddGoalCharacter(SceneObject floor, GameManager gm, WinningConditions goals)
    {
        // Caught chefs take precedence over orders. With no targets, or with four or more, the
        // chef has no fitting placard and the cat and pets appear instead.
        if (Level.CharCount > 0)
        {
            AddHatter(floor, goals);
        }
        else if (OrderCount is > 0 and <= MostOrders)
        {
            var chef = Cast.OrderChef(floor, OrderCount);
            chef.Owner.Add(new StartCue(() => TakeOrders(chef, gm, goals)));
        }
        else
        {
            Cast.Cat(floor);
            Cast.Pets(floor, 3.2f, 5.4f, UpstageY, UpstageZ);
        }
    }

    static void TakeOrders(ChefCharacter chef, GameManager gm, WinningConditions goals)
    {
        // The index is the slot and the colour is the position in numToGet: 0, 12, 0, 8 puts
        // colour 1 in slot 0 and colour 3 in slot 1.
        foreach (var (index, colour) in OrderedColours(goals).Index())
        {
            var slot = chef.OrdersObjectsList[index];
            chef.UpdateOrderData(Order.IconOf(colour), goals.numToGet[colour], index);
            // With a target of 12, 5 matches show 7 left; 14 matches count as 12 and show 0.
            chef.Owner.Add(new Cue(() => Math.Min(gm.matchCount[colour], goals.numToGet[colour]), collected =>
            {
                slot.Get<Order>().OrderCount.Text = $"{goals.numToGet[colour] - collected}";
                chef.StartSteps(chef.updateText(slot));
                chef.StartSteps(chef.ChangeExperession(ChefCharacter.Expressions.Happy, 0));
                chef.StartSteps(chef.ChangeExperession(ChefCharacter.Expressions.Normal, 2));
            }));
        }

        // The loss is watched as 1 or 0, so the sad face also gives way to the normal one if the
        // level stops being lost.
        chef.Owner.Add(new Cue(() => IsLost(goals) ? 1 : 0, lost =>
            chef.StartSteps(chef.ChangeExperession(lost == 1 ? ChefCharacter.Expressions.Sad : ChefCharacter.Expressions.Normal, 0))));
    }

    /// <summary>He tries on the hat of each chef that is caught.</summary>
    static void AddHatter(SceneObject floor, WinningConditions goals)
    {
        int chefs = Level.CharCount;
        // Hatter divides by this scale, so it must not be zero.
        var hatter = Cast.Hatter(floor, goals.imageLocalScale.X);
        var goal = hatter.ElementObj.Get<Order>();
        goal.Show("pieces/chef/white", chefs);
        hatter.Owner.Add(new Cue(() => Math.Min(goals.charsCollected, chefs), caught =>
        {
            (goal.OrderCount.Text, hatter.Hat.Picture) = ($"{chefs - caught}", "cast/chef/hat");
            hatter.StartSteps(hatter.updateText);
        }));
    }

    /// <summary>Each candy found cheers the courier and brings a hippo; with the last he drives off.</summary>
    static void AddHiddenCandyHunt(SceneObject floor, WinningConditions goals)
    {
        int candies = Level.HiddenCandiesCount;
        var family = goals.HippoFamily = floor.AddChild("Hippo family");
        var herd = Cast.Hippos(family, 3.8f, UpstageY / 2, UpstageZ);
        var courier = Cast.Courier(family);
        var counter = courier.ElementsContainer.FindBelow<Order>()!;
        counter.Show("panels/hidden/square", candies);
        // The value is 2 before any candy is found and grows by one with each, so three finds make
        // it 5.
        family.Add(Cue.OnRise(() => 2 + goals.removedHiddenCandies.Count, herd.activateNextHippo));
        family.Add(new Cue(() => Math.Min(goals.removedHiddenCandies.Count, candies), found =>
        {
            counter.OrderCount.Text = $"{candies - found}";
            counter.TickIfDone(courier);
            courier.StartSteps(courier.CollectingUpdate);
            if (found == candies)
            {
                courier.StartSteps(courier.MoveOutOfScreen, 1.5f);
            }
        }));
    }

    static void AddRescue(SceneObject floor, GameManager gm)
    {
        var things = gm.FoxThings = floor.AddChild("Fox things");
        var chefs = Cast.FeedingChefs(things);
        gm.Fox = Cast.Fox(things, Cast.LevelHeight, z: -1).Owner;
        gm.FeedingPivot = gm.Fox.Get<Figure>().Head.AddChild("Mouth", 0, 30);
        gm.FoxHealthProgress = chefs.HealthBar.Child("Health");
        gm.Fox_txt_health = chefs.HealthBar.FindBelow<Label>();

        things.Add(new StartCue(() =>
        {
            int[] colours = OrderedColours(gm.Owner.Get<WinningConditions>());
            chefs.LayOutOrders(colours.Length);
            // Zip stops at the shorter list, so with two colours the third element gets no
            // picture.
            foreach (var (element, colour) in chefs.FeedingElements.Zip(colours))
            {
                element.Get<Sprite>().Picture = Order.IconOf(colour);
            }
        }));
        var health = gm.FoxHealthProgress;
        // The bar's X scale is the health as a fraction. Integer division makes the value change
        // once per 12 per cent: 0.5 gives 50 / 12 = 4, and a full bar gives 8.
        things.Add(new Cue(() => (int)(health.LocalScale.X * 100) / HealthPerThrow, _ => chefs.StartSteps(chefs.FeedingUpdate)));
        // All of it starts hidden; gm.FoxThings keeps the reference through which it can be shown.
        things.Active = false;
    }
}
