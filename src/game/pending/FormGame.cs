/*
 * Declares FormGame as a Form and adds no members here.
 */
namespace Bathhouse;

public sealed class FormGame : Form;
