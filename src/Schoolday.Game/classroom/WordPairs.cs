/*
 * Holds the vocabulary as two flat string arrays, one per language, with no logic of its own. The
 * position of an entry carries its meaning: even indexes hold right spellings and the odd index
 * after each holds its misspelling, the layout WhiteboardEnglish expects in Palabras. That board
 * steps through the list two entries at a time, so a word added or removed without its partner
 * shifts every later pair and makes misspellings count as right.
 */
namespace Schoolday.Game;

/// <summary>
/// The word-pair lessons' words: each pair is a word spelt right and a plausible misspelling of
/// it, in the board's order (right word first).
/// </summary>
public static class WordPairs
{
    /// <summary>
    /// Entries 0 and 1 are "because" and "becuase", so pair 1 starts at index 2 with "necessary".
    /// The order of the pairs is free, since the board shuffles them, but the order inside a pair
    /// is not. Readonly fixes the array reference only; the elements can still be overwritten.
    /// </summary>
    public static readonly string[] English =
    {
        "because", "becuase",
        "necessary", "neccessary",
        "friend", "freind",
        "receive", "recieve",
        "believe", "beleive",
        "separate", "seperate",
        "definitely", "definately",
        "tomorrow", "tommorow",
        "beautiful", "beatiful",
        "library", "libary",
        "February", "Febuary",
        "Wednesday", "Wensday",
        "different", "diffrent",
        "government", "goverment",
        "environment", "enviroment",
        "knowledge", "knowlege",
        "weird", "wierd",
        "rhythm", "rythm",
        "surprise", "suprise",
        "calendar", "calender",
        "address", "adress",
        "beginning", "begining",
        "embarrass", "embarass",
        "occasion", "ocassion",
        "island", "iland",
        "science", "sience",
        "people", "peopel",
        "answer", "anser",
        "school", "shcool",
        "which", "wich",
        "until", "untill",
        "argument", "arguement",
        "tongue", "tounge",
        "guard", "gaurd",
        "piece", "peice",
    };

    /// <summary>The foreign-language lessons are Spanish; the words keep to plain letters.</summary>
    public static readonly string[] Foreign =
    {
        "manzana", "mansana",
        "gato", "gatto",
        "escuela", "escula",
        "zapato", "sapato",
        "ventana", "bentana",
        "hermano", "ermano",
        "caballo", "cabayo",
        "llave", "yave",
        "gracias", "grasias",
        "cocina", "cosina",
        "biblioteca", "bibloteca",
        "hielo", "yelo",
        "vaca", "baca",
        "huevo", "guevo",
        "playa", "plaia",
        "pizarra", "pisarra",
        "lluvia", "yubia",
        "profesora", "profesorra",
        "cerveza", "serveza",
        "bosque", "bosqe",
        "queso", "keso",
        "jirafa", "girafa",
        "abuelo", "avuelo",
        "viernes", "biernes",
        "ciudad", "siudad",
        "hoja", "oja",
        "calle", "caye",
        "azul", "asul",
        "mesa", "messa",
        "silla", "siya",
        "cuaderno", "quaderno",
        "verde", "berde",
    };
}
