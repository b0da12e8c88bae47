/*
 * Follows a meal from its serving through the bites to the next serving, mostly by way of the
 * helpers in Meals. Clock.Advance jumps ahead without running frames, while Wait runs them and
 * lets the time pass too. A test that needs food therefore advances the clock and then waits a
 * little over a second for the scene to notice. Whether the dish holds food is read from sounds,
 * motions and the meal clock.
 */
using RibbonRoom.Game.Feeding;
using RibbonRoom.Game.Feeding.Unbound;

namespace RibbonRoom.Tests.Feeding;

public class MealTests
{
    [Theory]
    [InlineData("100", false)]
    [InlineData("125", true)]
    [InlineData("3605", true)]
    [InlineData("-500", false)]
    [InlineData("never", false)]
    public void A_meal_that_is_due_is_on_the_dish_from_the_start(string secondsAgo, bool isServed)
    {
        var player = Player.InRoom();
        // A number is stored as the moment that many seconds ago, so -500 lies in the future.
        // Other text is stored as it is, to stand for an unreadable time.
        player.Preferences.Set(
            ClockKeys.Meal,
            int.TryParse(secondsAgo, out var seconds)
                ? PackedDateText.Pack(player.Clock.GetUtcNow().AddSeconds(-seconds))
                : secondsAgo);

        // The start has to come after the preference is set, as the stored time is what decides
        // whether food is there at once.
        player.StartInRoom().Wait(0.5f).Press(Meals.DishPoint);

        Assert.Equal(isServed, player.Audio.Count("SE/FoodGrab") == 1);
        Assert.Equal(isServed, player.Preferences.GetInt("NowTime") == 120);
    }

    [Fact]
    public void She_eats_in_three_bites_and_the_next_food_comes_two_minutes_later()
    {
        var player = Player.InRoom().AwaitFood("FoodCurry").Feed();
        Assert.Equal("Eating", player.Motion);

        player.Wait(2.2f);
        // All three bites are taken and the food is gone from view, yet she is still eating and
        // must not react to taps.
        Assert.Equal((3, false, "Eating"), (player.Audio.Count("SE/Bite"), player.Sees("FoodImg/Food"), player.Motion));
        Assert.False(player.TakesTaps);

        player.Wait(5.5f);
        Assert.Equal(Meals.DishPoint, player.DishAt);
        Assert.True(player.TakesTaps);
        Assert.Equal(("0", false), (player.RankLabel, player.Sees("ItemGet")));

        // The 7.7 seconds waited so far, these 110 and the 2 below come to 119.7, just short of
        // two minutes, so the second feeding finds an empty dish. The 6 seconds after it pass the
        // mark.
        player.Clock.Advance(TimeSpan.FromSeconds(110));
        Assert.Equal(time.FoodNon, player.Wait(2).Feed().MealClock.NowFood);
        Assert.NotEqual(time.FoodNon, player.Wait(6).MealClock.NowFood);
        Assert.Equal(3, player.Audio.Count("SE/Bite"));
    }

    /// <summary>
    /// How long the dish is held before it reaches her mouth decides the motion: half a second
    /// gives the quick one, 1.2 seconds the other.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "QuickEat")]
    [InlineData(1.2f, "Eatidol")]
    public void She_opens_her_mouth_for_the_dish_and_a_miss_sends_it_home(float dawdling, string motion)
    {
        var player = Player.InRoom().AwaitFood().Press(Meals.DishPoint).Wait(dawdling);
        Assert.Equal("like4", player.Motion);
        Assert.Equal(motion, player.CarryToMouth().Motion);

        player.DragTo(new(900, 600)).Release().Wait(0.3f);
        Assert.Equal(("EatCancel", 1, Meals.DishPoint), (player.Motion, player.Audio.Count("SE/FoodOut"), player.DishAt));

        // The one grab is that of the first press. A tap this soon after the miss does not take
        // the dish again, but half a second later it can be fed.
        Assert.Equal(1, player.Tap(Meals.DishPoint).Audio.Count("SE/FoodGrab"));
        Assert.Equal("Eating", player.Wait(0.5f).Feed().Motion);
    }

    [Fact]
    public void A_click_on_the_dish_between_two_bites_does_not_make_the_food_whole_again()
    {
        var player = Player.InRoom().AwaitFood("FoodCurry").Feed();
        var dish = player.Find("FoodImg");

        player.WaitUntil(() => dish.Scale.X == 30).Tap(dish).Wait(0.2f);

        Assert.Equal(30, dish.Scale.X);
    }

    [Fact]
    public void Each_rating_is_of_what_she_wears_at_that_moment()
    {
        var player = Player.InRoom().AwaitFood().Tap(Meals.DishPoint);
        var before = player.MealClock.Evaluation;

        // A dress without a theme is neutral, where the one before scored 5.
        player.Enter("DressUp").Wear(PartsCategory.Body, "Body04").GoHome().Wait(0.5f).Tap(Meals.DishPoint);

        // One category of twelve falls from 5 to 2, so the mean drops by 3 / 12 = 0.25.
        Assert.Equal(before - 3f / 12, player.MealClock.Evaluation, precision: 4);
    }

    [Fact]
    public void A_press_from_before_the_food_was_served_does_not_carry_it()
    {
        var player = Player.InRoom().Wait(0.5f).Press(Meals.DishPoint);
        // The food arrives under a finger that is already down. A carry has to begin with a press
        // on served food, so the drag below moves nothing.
        player.Clock.Advance(TimeSpan.FromMinutes(2));

        player.Wait(1.1f).CarryToMouth().Release().Wait(1);

        Assert.Equal((Meals.DishPoint, 0), (player.DishAt, player.Audio.Count("SE/Bite")));
    }

    [Fact]
    public void The_end_of_a_meal_wakes_her_neither_from_a_frozen_pose_nor_in_a_tutorial()
    {
        var frozen = Player.InRoom().AwaitFood("FoodCurry").Feed().Tap("PoseFixedButtom").Wait(8);
        Assert.False(frozen.TakesTaps);

        var taught = Player.InRoom().AwaitFood("FoodCurry");
        // Without this key the tutorial counts as not yet seen, so entering the dress-up mode
        // starts it while she is still eating.
        taught.Preferences.Delete("DressUpTutorial en");
        Assert.False(taught.Feed().Enter("DressUp").Wait(8).TakesTaps);
    }

    [Fact]
    public void An_idol_rates_the_food_as_it_is_served()
    {
        var player = Player.InRoom();
        player.MealClock.idolON();
        player.Clock.Advance(TimeSpan.FromMinutes(2));

        // The dish is never pressed here; the serving alone must set off the rating.
        Assert.StartsWith("like", player.Wait(1.1f).Motion);
    }

    [Fact]
    public void The_bar_comes_down_after_two_seconds_and_leaves_again()
    {
        var bar = new SceneObject("Bar", new EXPSliderAnime()) { Position = new(0, 30) };
        var player = Player.With(bar);
        bar.Send(nameof(EXPSliderAnime.play));

        // The waits add up, so the bar is read at 1.9, 4.4 and 5.1 seconds: still up, down, and up
        // again.
        Assert.Equal([30, 23, 30], ((float[])[1.9f, 2.5f, 0.7f]).Select(seconds => player.Wait(seconds).Find("Bar").Position.Y));
    }
}
