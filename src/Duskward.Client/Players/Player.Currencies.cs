/*
 * Keeps the player's currency balances in memory and tells the screens when one changes. Callers
 * go through static getters, setters and adders; an adder reads the current balance, adds to it
 * and hands the sum to its setter. The setters for currencies pass through one helper that writes
 * the balance and then raises the refresh event, while the three point setters only write.
 * Diamonds are held as two balances, paid and free, which are read as one sum and spent in a fixed
 * order.
 */
namespace Duskward.Client.Players;

// An adder spends when given a negative amount. None refuses to overdraw: its caller checks the balance first.
public static partial class Player
{
    static Balances Wallet => GameState.Get<Balances>();

    public static BigInteger GetGold() => Wallet.Gold;

    public static void SetGold(BigInteger amount) => Store(out Wallet.Gold, amount);

    public static void AddGold(BigInteger amount) => SetGold(Wallet.Gold + amount);

    public static BigInteger GetUpgradeStone() => Wallet.UpgradeStone;

    public static void SetUpgradeStone(BigInteger amount) => Store(out Wallet.UpgradeStone, amount);

    public static void AddUpgradeStone(BigInteger amount) => SetUpgradeStone(Wallet.UpgradeStone + amount);

    public static BigInteger GetOptionStone() => Wallet.OptionStone;

    public static void SetOptionStone(BigInteger amount) => Store(out Wallet.OptionStone, amount);

    public static void AddOptionStone(BigInteger amount) => SetOptionStone(Wallet.OptionStone + amount);

    public static BigInteger GetSkillStone() => Wallet.SkillStone;

    public static void SetSkillStone(BigInteger amount) => Store(out Wallet.SkillStone, amount);

    public static void AddSkillStone(BigInteger amount) => SetSkillStone(Wallet.SkillStone + amount);

    public static BigInteger GetRebirthStone() => Wallet.RebirthStone;

    public static void SetRebirthStone(BigInteger amount) => Store(out Wallet.RebirthStone, amount);

    public static void AddRebirthStone(BigInteger amount) => SetRebirthStone(Wallet.RebirthStone + amount);

    public static BigInteger GetMileage() => Wallet.Mileage;

    public static void SetMileage(BigInteger amount) => Store(out Wallet.Mileage, amount);

    public static void AddMileage(BigInteger amount) => SetMileage(Wallet.Mileage + amount);

    public static BigInteger GetFreecoin() => Wallet.Freecoin;

    public static void SetFreecoin(BigInteger amount) => Store(out Wallet.Freecoin, amount);

    public static void AddFreecoin(BigInteger amount) => SetFreecoin(Wallet.Freecoin + amount);

    public static BigInteger GetPaidDia() => Wallet.PaidDia;

    public static void SetPaidDia(BigInteger amount) => Store(out Wallet.PaidDia, amount);

    public static void AddPaidDia(BigInteger amount) => SetPaidDia(Wallet.PaidDia + amount);

    public static BigInteger GetFreeDia() => Wallet.FreeDia;

    /// <summary>Sets the free diamonds; the paid ones stay.</summary>
    public static void SetDia(BigInteger amount) => Store(out Wallet.FreeDia, amount);

    public static void AddFreeDia(BigInteger amount) => SetDia(Wallet.FreeDia + amount);

    /// <summary>Free and paid diamonds together.</summary>
    public static BigInteger GetDia() => Wallet.FreeDia + Wallet.PaidDia;

    /// <summary>A gain is free diamonds; a cost takes the paid ones first.</summary>
    public static void AddDia(BigInteger amount)
    {
        // With 20 paid and 50 free, a cost of 30 gives 20 here, leaving 0 paid and 40 free. A gain
        // gives 0, so the paid balance stays as it is.
        var fromPaid = amount < 0 ? BigInteger.Min(-amount, Wallet.PaidDia) : 0;
        // Written directly, without the event, so that listeners hear of the change only once both
        // balances are settled.
        Wallet.PaidDia -= fromPaid;
        // The sum is what the paid diamonds did not cover. It is 0 when they covered the whole
        // cost, and the call is still needed then, as it raises the event.
        AddFreeDia(amount + fromPaid);
    }

    public static void SetBpoint(BigInteger amount) => Wallet.Bpoint = amount;

    public static void SetCpoint(BigInteger amount) => Wallet.Cpoint = amount;

    public static void SetDpoint(BigInteger amount) => Wallet.Dpoint = amount;

    /// <summary>
    /// The balance is assigned before the event, so a handler that reads it gets the new amount.
    /// The event is raised even when the amount is unchanged.
    /// </summary>
    static void Store(out BigInteger balance, BigInteger amount)
    {
        balance = amount;
        Events.Raise(GameEvent.RefreshPlayerCurrency);
    }

    sealed class Balances : IPlayerState
    {
        /// <summary>
        /// These must stay fields: a property cannot be passed as the out argument through which a
        /// balance is stored. Each starts at zero, the default of BigInteger.
        /// </summary>
        public BigInteger Gold;
        public BigInteger UpgradeStone;
        public BigInteger OptionStone;
        public BigInteger SkillStone;
        public BigInteger RebirthStone;
        public BigInteger Mileage;
        public BigInteger Freecoin;
        public BigInteger PaidDia;
        public BigInteger FreeDia;

        // Nothing calls these: Bpoint, Cpoint and Dpoint. The home answer carries these points, and no page of this game
        // spends or shows them yet.
        public BigInteger Bpoint;
        public BigInteger Cpoint;
        public BigInteger Dpoint;
    }
}
