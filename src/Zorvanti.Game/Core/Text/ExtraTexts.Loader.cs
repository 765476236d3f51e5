/*
 * Keeps phrases of the shared ExtraTexts table, each built with its text in nine languages.
 */
namespace Zorvanti.Game.Core.Text;

// The title screen and its dialogs.
public static partial class ExtraTexts
{
    public static readonly Phrase loader_downloading = new(
        en: "Downloading data...", fr: "Téléchargement des données...", de: "Daten werden geladen...",
        es: "Descargando datos...", pt: "Baixando dados...", ru: "Загрузка данных...",
        pl: "Pobieranie danych...", it: "Download dei dati...", he: "מורידים נתונים...");

    /// <summary>
    /// Has the same nine words as room_shortfall_title but is its own phrase, so a change to one
    /// leaves the other as it was.
    /// </summary>
    public static readonly Phrase no_internet_title = new(
        en: "Oops!", fr: "Oups !", de: "Hoppla!", es: "¡Vaya!", pt: "Opa!",
        ru: "Ой!", pl: "Ups!", it: "Ops!", he: "אופס!");
}
