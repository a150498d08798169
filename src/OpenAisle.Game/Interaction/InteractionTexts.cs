/*
 * Holds message texts for the interaction code: constants that read the same in every language,
 * and Localized ones with five wordings.
 */
namespace OpenAisle.Game.Interaction;

public static class InteractionTexts
{
    public const string Empty = "EMPTY";
    public const string SaveInProgress = "Save in progress, please wait!";
    public const string MoveFinished = "MOVE FINISHED!";
    public const string Reward = "REWARD RECEIVED: 250$";

    /// <summary>
    /// The wordings go by position: English, Portuguese, Arabic, Indonesian, Russian. Swapped ones
    /// would still compile.
    /// </summary>
    public static readonly Localized WaitForRestocker = new(
        "Wait until the restocker has finished!",
        "Espere até o reabastecedor terminar!",
        "انتظر حتى ينتهي المعيد التخزين!",
        "Tunggu sampai pengisi ulang selesai!",
        "Подождите, пока пополнитель закончит!");

    public static readonly Localized BoxDestroyed = new(
        "BOX DESTROYED", "CAIXA DESTRUÍDA!", "الصندوق مدمر!", "KOTAK HANCUR!", "ЯЩИК УНИЧТОЖЕН!");
}
