/*
 * Keeps the messages for a start that fails, one phrase for each cause and startup_failed for a
 * cause without a phrase of its own. They are made with Phrase.Verbatim, where the other phrases
 * of the class use the constructor, so the Hebrew stays in reading order and the message box sets
 * its direction. Each text carries its own line breaks in all nine languages, not only in Hebrew.
 * Except for startup_in_use, each has one {0} that the caller must fill before the text is shown.
 */
namespace Zorvanti.Game.Core.Text;

// Why the game cannot start. The system's own message box shows them, so they are never reversed.
public static partial class ExtraTexts
{
    /// <summary>
    /// The only startup message without {0}, so it can be shown as it is. It speaks of this
    /// player's games being open, not merely of a second copy of the game, and fits only when
    /// another window holds the same saved games. The second line gives two ways out: use that
    /// window, or close it and start again.
    /// </summary>
    public static readonly Phrase startup_in_use = Phrase.Verbatim(
        en: "Bingo Zorvanti is already open with this player's games.\n"
            + "Switch to that window, or close it and start the game again.",
        fr: "Bingo Zorvanti est déjà ouvert avec les parties de ce joueur.\n"
            + "Passe à cette fenêtre, ou ferme-la et relance le jeu.",
        de: "Bingo Zorvanti läuft schon mit den Spielen dieses Spielers.\n"
            + "Wechsle zu diesem Fenster, oder schließe es und starte das Spiel neu.",
        es: "Bingo Zorvanti ya está abierto con las partidas de este jugador.\n"
            + "Cambia a esa ventana, o ciérrala y vuelve a abrir el juego.",
        pt: "O Bingo Zorvanti já está aberto com os jogos deste jogador.\n"
            + "Muda para essa janela, ou fecha-a e abre o jogo de novo.",
        ru: "Bingo Zorvanti уже открыта с играми этого игрока.\n"
            + "Перейдите в то окно или закройте его и запустите игру снова.",
        pl: "Bingo Zorvanti jest już otwarte z grami tego gracza.\n"
            + "Przejdź do tamtego okna albo je zamknij i uruchom grę ponownie.",
        it: "Bingo Zorvanti è già aperto con le partite di questo giocatore.\n"
            + "Passa a quella finestra, oppure chiudila e riavvia il gioco.",
        he: "Bingo Zorvanti כבר פתוח עם המשחקים של השחקן הזה.\n"
            + "עברו לחלון ההוא, או סגרו אותו והפעילו את המשחק שוב.");

    /// <summary>
    /// Makes three lines: the cause, the value of {0}, and the advice. The value has a line of its
    /// own, so a long path does not run into the sentence, and an empty value would leave a blank
    /// line in the middle. The + joins constant strings while compiling, so each language is still
    /// a single argument.
    /// </summary>
    public static readonly Phrase startup_disk_full = Phrase.Verbatim(
        en: "Bingo Zorvanti cannot keep your games: the disk is full.\n"
            + "{0}\n"
            + "Free some space, then start the game again.",
        fr: "Bingo Zorvanti ne peut pas garder tes parties : le disque est plein.\n"
            + "{0}\n"
            + "Libère de la place, puis relance le jeu.",
        de: "Bingo Zorvanti kann deine Spiele nicht speichern: Der Datenträger ist voll.\n"
            + "{0}\n"
            + "Schaffe etwas Platz und starte das Spiel dann neu.",
        es: "Bingo Zorvanti no puede guardar tus partidas: el disco está lleno.\n"
            + "{0}\n"
            + "Libera espacio y vuelve a abrir el juego.",
        pt: "O Bingo Zorvanti não consegue guardar os teus jogos: o disco está cheio.\n"
            + "{0}\n"
            + "Liberta espaço e abre o jogo de novo.",
        ru: "Bingo Zorvanti не может сохранить ваши игры: диск заполнен.\n"
            + "{0}\n"
            + "Освободите место и запустите игру снова.",
        pl: "Bingo Zorvanti nie może zapisać twoich gier: dysk jest pełny.\n"
            + "{0}\n"
            + "Zwolnij trochę miejsca i uruchom grę ponownie.",
        it: "Bingo Zorvanti non può salvare le tue partite: il disco è pieno.\n"
            + "{0}\n"
            + "Libera un po' di spazio, poi riavvia il gioco.",
        he: "Bingo Zorvanti לא יכול לשמור את המשחקים שלכם: הדיסק מלא.\n"
            + "{0}\n"
            + "פנו מעט מקום והפעילו את המשחק שוב.");

    /// <summary>
    /// The first line ends with a colon and announces a folder, so {0} must be the folder that
    /// refused the write. With D:\Games the text reads "...in this folder:", then D:\Games, then
    /// the advice. That advice is to choose another folder at start, which differs from
    /// startup_disk_full, where the same folder can serve once space is free.
    /// </summary>
    public static readonly Phrase startup_not_allowed = Phrase.Verbatim(
        en: "Bingo Zorvanti may not save your games in this folder:\n"
            + "{0}\n"
            + "Start the game with a folder that you can write in.",
        fr: "Bingo Zorvanti n'a pas le droit d'enregistrer tes parties dans ce dossier :\n"
            + "{0}\n"
            + "Lance le jeu avec un dossier où tu peux écrire.",
        de: "Bingo Zorvanti darf deine Spiele nicht in diesem Ordner speichern:\n"
            + "{0}\n"
            + "Starte das Spiel mit einem Ordner, in den du schreiben darfst.",
        es: "Bingo Zorvanti no puede guardar tus partidas en esta carpeta:\n"
            + "{0}\n"
            + "Abre el juego con una carpeta en la que puedas escribir.",
        pt: "O Bingo Zorvanti não pode guardar os teus jogos nesta pasta:\n"
            + "{0}\n"
            + "Abre o jogo com uma pasta onde possas escrever.",
        ru: "Bingo Zorvanti не может сохранять ваши игры в этой папке:\n"
            + "{0}\n"
            + "Запустите игру с папкой, в которую можно записывать.",
        pl: "Bingo Zorvanti nie może zapisywać twoich gier w tym folderze:\n"
            + "{0}\n"
            + "Uruchom grę z folderem, w którym możesz zapisywać.",
        it: "Bingo Zorvanti non può salvare le tue partite in questa cartella:\n"
            + "{0}\n"
            + "Avvia il gioco con una cartella in cui puoi scrivere.",
        he: "Bingo Zorvanti לא יכול לשמור את המשחקים שלכם בתיקייה הזו:\n"
            + "{0}\n"
            + "הפעילו את המשחק עם תיקייה שאפשר לכתוב בה.");

    /// <summary>
    /// Here {0} is the path that was expected to be a folder but is a file, so the caller passes
    /// that path itself and not the folder around it. Both ways out are named, because either
    /// moving the file or choosing another folder clears the cause.
    /// </summary>
    public static readonly Phrase startup_not_a_folder = Phrase.Verbatim(
        en: "Bingo Zorvanti keeps your games in a folder, but this is a file:\n"
            + "{0}\n"
            + "Move the file away, or start the game with another folder.",
        fr: "Bingo Zorvanti garde tes parties dans un dossier, mais ceci est un fichier :\n"
            + "{0}\n"
            + "Déplace le fichier, ou lance le jeu avec un autre dossier.",
        de: "Bingo Zorvanti speichert deine Spiele in einem Ordner, aber dies ist eine Datei:\n"
            + "{0}\n"
            + "Verschiebe die Datei, oder starte das Spiel mit einem anderen Ordner.",
        es: "Bingo Zorvanti guarda tus partidas en una carpeta, pero esto es un archivo:\n"
            + "{0}\n"
            + "Mueve el archivo, o abre el juego con otra carpeta.",
        pt: "O Bingo Zorvanti guarda os teus jogos numa pasta, mas isto é um ficheiro:\n"
            + "{0}\n"
            + "Muda o ficheiro de sítio, ou abre o jogo com outra pasta.",
        ru: "Bingo Zorvanti хранит ваши игры в папке, но это файл:\n"
            + "{0}\n"
            + "Переместите файл или запустите игру с другой папкой.",
        pl: "Bingo Zorvanti trzyma twoje gry w folderze, ale to jest plik:\n"
            + "{0}\n"
            + "Przenieś ten plik albo uruchom grę z innym folderem.",
        it: "Bingo Zorvanti tiene le tue partite in una cartella, ma questo è un file:\n"
            + "{0}\n"
            + "Sposta il file, oppure avvia il gioco con un'altra cartella.",
        he: "Bingo Zorvanti שומר את המשחקים שלכם בתיקייה, אבל זהו קובץ:\n"
            + "{0}\n"
            + "העבירו את הקובץ, או הפעילו את המשחק עם תיקייה אחרת.");

    /// <summary>
    /// Gives no advice, since the cause is known only from what the caller puts in {0}. The value
    /// comes last, after the colon and a line break, so it may run over several lines without
    /// cutting a sentence in two.
    /// </summary>
    public static readonly Phrase startup_failed = Phrase.Verbatim(
        en: "Bingo Zorvanti cannot start:\n{0}",
        fr: "Bingo Zorvanti ne peut pas démarrer :\n{0}",
        de: "Bingo Zorvanti kann nicht starten:\n{0}",
        es: "Bingo Zorvanti no puede arrancar:\n{0}",
        pt: "O Bingo Zorvanti não consegue arrancar:\n{0}",
        ru: "Bingo Zorvanti не может запуститься:\n{0}",
        pl: "Bingo Zorvanti nie może się uruchomić:\n{0}",
        it: "Bingo Zorvanti non può avviarsi:\n{0}",
        he: "Bingo Zorvanti לא יכול לפעול:\n{0}");
}
