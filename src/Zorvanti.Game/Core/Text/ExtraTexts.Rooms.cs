/*
 * Keeps phrases of the ExtraTexts table for room entry, each with all nine languages side by side.
 */
namespace Zorvanti.Game.Core.Text;

// The room cards and the dialogs around a room's entry.
public static partial class ExtraTexts
{
    public static readonly Phrase room_vip_only = new(
        en: "VIP members only", fr: "Réservé aux VIP", de: "Nur für VIPs", es: "Solo para VIP", pt: "Somente para VIPs",
        ru: "Только для VIP", pl: "Tylko dla VIP-ów", it: "Solo per i VIP", he: "לחברי VIP בלבד");

    /// <summary>
    /// Kept apart from no_internet_title, whose words are the same, so that either can be reworded
    /// alone.
    /// </summary>
    public static readonly Phrase room_shortfall_title = new(
        en: "Oops!", fr: "Oups !", de: "Hoppla!", es: "¡Vaya!", pt: "Opa!",
        ru: "Ой!", pl: "Ups!", it: "Ops!", he: "אופס!");
}
