/*
 * Fixed coin amounts, compiled into the code that uses them.
 */
namespace ParcelLane.Game;

public static class Payout
{
    public const int CoinsPerBox = 50;
    public const int AllStepsBonus = 250;
}
