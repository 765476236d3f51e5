namespace Zorvanti.Game.Core.Text;

/// <summary>The second table: common words here, and what one screen alone needs in a file named for that screen.</summary>
public static partial class ExtraTexts
{
    public static readonly Phrase ok = new(
        en: "OK", fr: "OK", de: "OK", es: "Aceptar", pt: "OK",
        ru: "ОК", pl: "OK", it: "OK", he: "אישור");

    public static readonly Phrase close = new(
        en: "Close", fr: "Fermer", de: "Schließen", es: "Cerrar", pt: "Fechar",
        ru: "Закрыть", pl: "Zamknij", it: "Chiudi", he: "סגירה");

    public static readonly Phrase back = new(
        en: "Back", fr: "Retour", de: "Zurück", es: "Volver", pt: "Voltar",
        ru: "Назад", pl: "Wróć", it: "Indietro", he: "חזרה");

    public static readonly Phrase cancel = new(
        en: "Cancel", fr: "Annuler", de: "Abbrechen", es: "Cancelar", pt: "Cancelar",
        ru: "Отмена", pl: "Anuluj", it: "Annulla", he: "ביטול");

    public static readonly Phrase claim = new(
        en: "Claim", fr: "Récupérer", de: "Abholen", es: "Reclamar", pt: "Resgatar",
        ru: "Забрать", pl: "Odbierz", it: "Ritira", he: "אספו");

    public static readonly Phrase free = new(
        en: "Free", fr: "Gratuit", de: "Gratis", es: "Gratis", pt: "Grátis",
        ru: "Бесплатно", pl: "Gratis", it: "Gratis", he: "חינם");

    public static readonly Phrase get = new(
        en: "Get", fr: "Obtenir", de: "Holen", es: "Obtener", pt: "Pegar",
        ru: "Получить", pl: "Weź", it: "Ottieni", he: "קבלו");

    public static readonly Phrase next = new(
        en: "Next", fr: "Suivant", de: "Weiter", es: "Siguiente", pt: "Avançar",
        ru: "Далее", pl: "Dalej", it: "Avanti", he: "הבא");

    public static readonly Phrase music = new(
        en: "Music", fr: "Musique", de: "Musik", es: "Música", pt: "Música",
        ru: "Музыка", pl: "Muzyka", it: "Musica", he: "מוזיקה");

    public static readonly Phrase vibration = new(
        en: "Vibration", fr: "Vibrations", de: "Vibration", es: "Vibración", pt: "Vibração",
        ru: "Вибрация", pl: "Wibracje", it: "Vibrazione", he: "רטט");

    public static readonly Phrase level = new(
        en: "Level", fr: "Niveau", de: "Level", es: "Nivel", pt: "Nível",
        ru: "Уровень", pl: "Poziom", it: "Livello", he: "רמה");
}
