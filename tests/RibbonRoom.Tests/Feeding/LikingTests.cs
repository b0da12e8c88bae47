/*
 * Checks how her liking of a food, from 0 to 5, follows from what she wears. The name worn in a
 * category picks a table, the food's column in that table gives a score, and the mean over the
 * rated categories is turned into a whole number by LikingOf. The first tests use tiny tables of
 * their own; the later ones read the game's menu and catalogue, where Score rates one garment and
 * Liking a whole choice of them.
 */
using RibbonRoom.Game.Feeding;

namespace RibbonRoom.Tests.Feeding;

public class LikingTests
{
    private static readonly FoodMenu Menu = Player.Resources.Require<FoodMenu>(FoodMenu.ResourcePath);
    private static readonly Catalogue Catalogue = Player.Resources.Require<Catalogue>(Catalogue.ResourcePath);

    /// <summary>
    /// The rows stand close to the limits: 4.2 gives 5 but 4.1 gives 4, 3.4 gives 4 but 3.3 gives
    /// 3, and 1.5 gives 1 but 1.49 gives 0. A slightly different sum could fall on the other side.
    /// </summary>
    [Theory]
    [InlineData(4.2f, 5)]
    [InlineData(4.1f, 4)]
    [InlineData(3.4f, 4)]
    [InlineData(3.3f, 3)]
    [InlineData(3, 3)]
    [InlineData(2, 2)]
    [InlineData(1.5f, 1)]
    [InlineData(1.49f, 0)]
    public void Twelve_equal_scores_are_summed_in_single_precision(float each, int liking)
    {
        var score = new LikingScore(new Dictionary<string, float[]> { ["Mint"] = [each], ["Devil"] = [100] });
        foreach (var category in LikingScore.Rated)
            score.Calculation(category, "Mint");
        // The second accessory is not rated. If its 100 counted as a thirteenth score, a mean of
        // 1.49 would rise to about 9.
        score.Calculation(PartsCategory.Accessorie2, "Devil");

        Assert.Equal(liking, LikingScore.LikingOf(score.Mean));
    }

    /// <summary>
    /// The category matters as much as the name: RibbonTwinWhite has a table as an accessory and
    /// none as bangs. Null means that no table applies.
    /// </summary>
    [Theory]
    [InlineData(PartsCategory.Bangs, "BangsHair12", "Stubborn")]
    [InlineData(PartsCategory.Bangs, "BangsHair24", "Strong")]
    [InlineData(PartsCategory.Bangs, "RibbonTwinWhite", null)]
    [InlineData(PartsCategory.Accessorie2, "RibbonTwinWhite", "Blazer")]
    [InlineData(PartsCategory.Eye, "Mint", "Mint")]
    [InlineData(PartsCategory.Mouse, "Mouse06", "Dark")]
    [InlineData(PartsCategory.Nose, "Nose10", null)]
    [InlineData(PartsCategory.Body, "Face01", null)]
    public void A_name_picks_its_table_only_in_a_category_that_lists_it(PartsCategory category, string name, string? table) =>
        Assert.Equal(table, TasteNames.TableOf(category, name));

    [Fact]
    public void Scores_follow_the_food_but_an_unlisted_name_keeps_the_last()
    {
        var score = new LikingScore(new Dictionary<string, float[]> { ["Angel"] = [1, 5] });
        score.Calculation(PartsCategory.Body, "Angel");
        score.Calculation(PartsCategory.Nose, "Angel");
        // The nose keeps its score of 1 but loses its tie to the Angel table, so the recalculation
        // below must not raise it to 5.
        score.Calculation(PartsCategory.Nose, "Nose10");
        score.Calculation(PartsCategory.Wall, PartsCode.Non);

        score.EvaluationNumber = 1;
        score.ReCalculation();

        // Only the body follows the food, from column 0 with 1 to column 1 with 5. The nose stays
        // at 1, and the empty wall has a 2 that does not depend on the food.
        Assert.Equal((5, 1, 2), (score[PartsCategory.Body], score[PartsCategory.Nose], score[PartsCategory.Wall]));
    }

    [Fact]
    public void Every_food_can_be_liked_in_free_clothes_and_both_loved_and_hated_in_some()
    {
        Assert.Equal(8, Menu.Foods.Count);
        Assert.All(Menu.Foods, (food, column) =>
        {
            Assert.NotNull(Player.Resources.Load<Graphic>(ResourcePaths.Stamp(food)));
            // Max throws on an empty sequence, so this also demands a free garment in every rated
            // category.
            var free = Liking(column, options => options.Where(each => each.Entry.Source == Source.Free).Max(each => each.Score));
            Assert.InRange(free, 3, 5);
            Assert.Equal(5, Liking(column, options => options.Max(each => each.Score)));
            Assert.Equal(0, Liking(column, options => options.Min(each => each.Score)));
        });
    }

    [Fact]
    public void The_first_outfit_goes_with_at_least_half_of_the_foods_but_not_with_all()
    {
        var outfit = PartsSet.AutoSet.Read(Player.InRoom().Preferences);
        // The food's place in the menu is its column in the tables. One slot is enough for a
        // category that fills several, so the first is read.
        var liked = Enumerable.Range(0, Menu.Foods.Count).Count(column => 3 <= LikingScore.LikingOf(
            LikingScore.Rated.Average(category => Score(column, category, Catalogue.Find(category, outfit[category.Slots[0]])))));

        Assert.InRange(liked, 4, 7);
    }

    /// <summary>
    /// Chooses a score in each rated category on its own. The mean is highest when each part is
    /// highest, so choosing Max everywhere gives the best outfit without trying the combinations,
    /// and Min the worst.
    /// </summary>
    private static int Liking(int column, Func<IEnumerable<(CatalogueEntry Entry, float Score)>, float> choose) =>
        LikingScore.LikingOf(LikingScore.Rated.Average(
            category => choose(Catalogue[category].Select(entry => (entry, Score(column, category, entry))))));

    private static float Score(int column, PartsCategory category, CatalogueEntry? worn)
    {
        // A new LikingScore for each call keeps a name without a table from inheriting the score
        // of the garment before it. The column is set before the calculation that reads it.
        var score = new LikingScore(Menu.Tables) { EvaluationNumber = column };
        score.Calculation(category, TasteNames.Of(category, worn));
        return score[category];
    }
}
