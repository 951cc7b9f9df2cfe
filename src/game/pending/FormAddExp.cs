/*
 * Gives FormDevice a form to open when stars are short.
 */
namespace Bathhouse;

public sealed class FormAddExp : Form;
