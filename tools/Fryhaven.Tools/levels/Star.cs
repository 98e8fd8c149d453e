namespace Fryhaven.Tools;

/// <summary>One star of a level, as the author made it.</summary>
/// <param name="Seconds">The clock; 0 where the customers are the limit.</param>
/// <param name="Teaches">The number of the dish that a lesson brings in.</param>
public sealed record Star(
    int Level, int Number, Target Target, int Goal, int Seconds, int Patience, SideTarget Side,
    bool HasKey, int? Teaches, List<Way[]> Customers)
{
    /// <summary>The least that a win can pay, at base prices and without a single combo.</summary>
    public int LeastPay => Target switch
    {
        Target.Coins => Goal,
        Target.Dishes => Customers.SelectMany(orders => orders).Take(Goal).Sum(way => way.Price),
        _ => Customers.Take(Goal).Sum(orders => orders.Sum(way => way.Price)),
    };

    public string ToJson(int restaurant)
    {
        int GoalOf(Target kind) => Target == kind ? Goal : 0;
        var customers = Customers.Select(orders =>
            "{" + string.Join(", ", orders.Select((way, i) => $"\"Order {i + 1}\": \"{way.Product}\"")) + "}");
        return $$"""
                  "Star {{Number}}": [{
                    "Time": {{Seconds}}, "Coins": {{GoalOf(Target.Coins)}}, "Dishes": {{GoalOf(Target.Dishes)}}, "Thumbs Up": {{GoalOf(Target.Likes)}}, "Side Target Number": {{(int)Side}},
                    "Customer Time": {{Patience}}, "Key": {{(HasKey ? 1 : 0)}}, "GP_NO": {{restaurant}}, "Unlock Items": [{{Teaches}}],
                    "Customers": [{{string.Join(", ", customers)}}]
                  }]
            """;
    }
}
