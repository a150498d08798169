/*
 * Holds what a vending machine tells the player. VendingMachineData appends the amount straight
 * after Fee, so each of its translations must end in the currency sign.
 */
namespace OpenAisle.Game.Products;

public static class VendingTexts
{
    public const string CloseToMove = "CLOSE THE SHOP TO MOVE THE VENDING MACHINE!";
    public const string InUse = "THIS MACHINE IS IN USE CURRENTLY!";
    public const string Sold = "VENDING MACHINE DESTROYED";

    /// <summary>
    /// The order is English, Portuguese, Arabic, Indonesian, Russian, the same as in Profit.
    /// </summary>
    public static readonly Localized Fee = new(
        "VENDING MACHINE REFILLED! FEE: $",
        "MÁQUINA DE VENDAS REABASTECIDA! TAXA: $",
        "تم تعبئة آلة البيع! الرسوم: $",
        "MESIN PENJUALAN DIISI ULANG! BIAYA: $",
        "АВТОМАТ ПОВТОРНО ЗАПОЛНЕН! ПЛАТА: $");

    public static readonly Localized Profit = new(
        "VENDING MACHINE PROFIT: $",
        "LUCRO DA MÁQUINA DE VENDAS: $",
        "أرباح آلة البيع: $",
        "KEUNTUNGAN MESIN VENDING: $",
        "ПРИБЫЛЬ ОТ ТОРГОВОГО АВТОМАТА: $");
}
