/*
 * Keeps the phrases about saving in nine languages. save_failed stands alone as a short notice,
 * while save_set_aside_title and save_set_aside_text belong together as heading and body.
 */
namespace Zorvanti.Game.Core.Text;

// What the player hears of the saved game: a save that could not be made, and a file that was kept aside.
public static partial class ExtraTexts
{
    /// <summary>
    /// Promises another attempt, so it fits only a failure after which the game does try to save
    /// again.
    /// </summary>
    public static readonly Phrase save_failed = new(
        en: "Your progress could not be saved. Trying again soon.",
        fr: "Progression non enregistrée. Nouvel essai bientôt.",
        de: "Dein Fortschritt wurde nicht gespeichert. Bald neuer Versuch.",
        es: "No se pudo guardar tu progreso. Lo intentaremos pronto.",
        pt: "Não foi possível salvar seu progresso. Tentaremos em breve.",
        ru: "Не удалось сохранить прогресс. Скоро попробуем снова.",
        pl: "Nie udało się zapisać postępów. Spróbujemy wkrótce.",
        it: "Impossibile salvare i progressi. Riproveremo a breve.",
        he: "לא ניתן לשמור את ההתקדמות.\nננסה שוב בקרוב.");

    public static readonly Phrase save_set_aside_title = new(
        en: "Your save", fr: "Ta sauvegarde", de: "Dein Spielstand", es: "Tu partida", pt: "Seu progresso",
        ru: "Сохранение", pl: "Zapis gry", it: "Il salvataggio", he: "השמירה שלך");

    /// <summary>
    /// Ends with a colon in all nine languages and has no {0}, so whoever shows it must add the
    /// folder after the text. A new translation has to end the same way. The Hebrew text sets its
    /// own three lines, and a change to its words means choosing those breaks anew.
    /// </summary>
    public static readonly Phrase save_set_aside_text = new(
        en: "Your saved game could not be read in full. The game kept it, untouched, in this folder:",
        fr: "Ta sauvegarde n'a pas pu être lue en entier. Le jeu l'a gardée intacte dans ce dossier :",
        de: "Dein Spielstand war nicht ganz lesbar. Das Spiel hat ihn unverändert in diesem Ordner aufbewahrt:",
        es: "No se pudo leer entera tu partida guardada. El juego la guardó intacta en esta carpeta:",
        pt: "Não foi possível ler todo o seu progresso salvo. O jogo o guardou intacto nesta pasta:",
        ru: "Сохранение не удалось прочитать целиком. Игра отложила его без изменений в эту папку:",
        pl: "Nie udało się odczytać całego zapisu gry. Gra zachowała go bez zmian w tym folderze:",
        it: "Non è stato possibile leggere tutto il salvataggio. Il gioco l'ha conservato intatto in questa cartella:",
        he: "המשחק השמור שלך לא נקרא\nבמלואו. המשחק שמר אותו,\nללא שינוי, בתיקייה הזו:");
}
