/*
 * Gives FormDevice a form to open when diamonds are short.
 */
namespace Bathhouse;

public sealed class FormShop : Form;
