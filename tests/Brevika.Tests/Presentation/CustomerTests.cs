/*
 * Follows customers from the sharing out of the level's targets, through waiting and being served,
 * to their leaving. Most of these tests open a small board and add the customers by hand, then
 * give them pieces through the manager or straight to one customer instead of playing moves. Moods
 * are read from the face picture shown, so the tests see what a player would see.
 */
namespace Brevika.Tests;

public sealed class CustomerTests
{
    [Theory]
    [InlineData("1")]
    [InlineData("12_9")]
    [InlineData("20_15_10_5")]
    public void The_orders_share_out_the_targets_and_every_customer_is_served_and_leaves(string targets)
    {
        using var game = TestGame.OnBoard(CastLevels.Rows, CastLevels.With("collecttarget", targets));
        var manager = Open(game);
        var orders = manager.CustomerObjectsList.ConvertAll(each => each.Get<Customer>().OrdersDict);
        var colours = game.Goals.CollectiblesDict.Keys;
        Assert.All(orders, order => Assert.InRange(order.Count, 1, 3));
        // No piece is lost or added in the sharing: for each colour, the orders together ask for
        // exactly the target.
        Assert.All(colours, colour => Assert.Equal(game.Goals.numToGet[colour], orders.Sum(order => order.GetValueOrDefault(colour))));

        game.Wait(5);
        // Five seconds in, no customer takes a piece yet, and the manager answers null for each
        // colour.
        Assert.All(colours, colour => Assert.Null(manager.CheckAndReduceOrderCountForSlot(colour)));

        int taken = 0;
        game.Until(() =>
        {
            // The condition also does the serving: each time it is evaluated, one piece of each
            // colour is offered, and a result other than null counts as taken. The sum at the end
            // then shows that no order took too many or too few.
            taken += colours.Count(colour => manager.CheckAndReduceOrderCountForSlot(colour) != null);
            return manager.CustomerObjectsList.All(each => !each.Active);
        }, seconds: 90);
        Assert.Equal((game.Goals.numToGet.Sum(), 0), (taken, manager.remainingCustomers));
        Assert.False(game.Goals.isGameOver);
    }

    [Fact]
    public void A_customer_sulks_when_kept_waiting_and_smiles_when_given_a_piece()
    {
        using var game = TestGame.OnBoard(CastLevels.Rows, CastLevels.With("collecttarget", "900"));
        var customer = Open(game).CustomerObjectsList[0].Get<Customer>();
        var (colour, wanted) = customer.OrdersDict.Single();
        // The mood turns between 29 and 40 seconds after the customer is ready.
        game.Until(() => customer.IsReady).Wait(29);
        Assert.Equal((-6.5f, Customer.Expressions.Normal), (customer.Owner.X, Look()));
        game.Wait(11);
        Assert.Equal(Customer.Expressions.Sad, Look());
        Assert.Contains("voices/Hmm", game.Heard);

        // The order holds a single colour, so the next one is not in it and the update returns
        // null.
        Assert.Null(customer.UpdateOrderDataForKey(colour + 1, 1));
        customer.UpdateOrderDataForKey(colour, 1);
        game.Wait(1.1f);
        Assert.Equal((Customer.Expressions.Happy, $"{wanted - 1}"), (Look(), customer.OrdersObjectsList[0].Get<Order>().OrderCount.Text));
        // The piece starts the wait anew: the face is normal 33.1 s after it and sad at 35.1 s.
        game.Wait(32);
        Assert.Equal(Customer.Expressions.Normal, Look());
        game.Wait(2);
        Assert.Equal(Customer.Expressions.Sad, Look());

        // The cast relies on the faces standing in the order of the enum; a picture that is not
        // among them would give -1.
        Customer.Expressions Look() => (Customer.Expressions)customer.faces.ToList().IndexOf(customer.Face.Picture!);
    }

    [Fact]
    public void On_a_treasure_level_a_customer_stands_by_and_cheers_each_treasure()
    {
        using var game = TestGame.Start().OpenFirst(level => level.treasuresCount > 0).Frames(2);
        CustomerManager.Instance!.AddTreasureCustomer();
        var customer = game.Frames(3).Goals.TreasureChar!.Get<Customer>();
        Assert.Equal((true, false, false), (customer.NormalChar.Active, customer.WalkingChar.Active, customer.OrdersContainerRef.Active));

        customer.StartSteps(customer.TreasureCollected);
        game.Until(() => customer.Face.Picture == customer.faces[0], 1).Until(() => customer.Face.Picture == customer.faces[2], 5);
    }

    [Fact]
    public void The_bob_goes_up_and_down_and_stays_still_once_it_has_been_disabled()
    {
        using var game = TestGame.Bare(() => Stage.Add("Walker").Add<CustomerWalk>());
        var walk = Stage.Find<CustomerWalk>()!;
        game.Until(() => walk.Owner.LocalY == 0.5f, 1).Until(() => walk.Owner.LocalY == 0, 1);
        // The bob is stopped at height 0, so any movement begun by enabling it again would show as
        // another height.
        walk.Enabled = false;
        walk.Enabled = true;
        game.Wait(0.3f);
        Assert.Equal(0, walk.Owner.LocalY);
    }

    static CustomerManager Open(TestGame game)
    {
        // The targets are brought up to date first, because the customers' orders are shared out
        // from them.
        game.Goals.UpdateCollectiblesDict();
        CustomerManager.Instance!.AddCustomers();
        return CustomerManager.Instance;
    }
}
